/*
 * Plays billiards until the table is cleared and expects a new rack. Each turn waits in Settle,
 * picks a direction, pulls the white ball back and lets go. PullBack leaves the finger down, so
 * the caller can take a picture before it releases.
 */
using Pacifolium.SecondToys;

namespace Pacifolium.Tour;

internal sealed class BilliardsPlay() : ToyPlay("BILLIARDS")
{
    private const int MostShots = 250;

    protected override void Script(Player player)
    {
        var game = player.Find<BilliardsManager>();
        var rack = player.FindAll<RedBall>();
        PullBack(player, game, Vector2.UnitX, 1.6f);
        player.Snap("aiming");
        player.Release();
        player.Wait(0.3f);
        player.Snap("break", tile: true, around: (550, 1335), side: 500);

        // Settle comes before the look at the rack, so that balls still rolling can drop first. It
        // also ends the loop when a ball has left the table.
        for (var shots = 0; shots < MostShots && Settle(player) && rack.Any(ball => ball.IsAlive); shots++)
        {
            // Every third shot is a hard one anywhere, to get out of a snooker.
            var isWild = shots % 3 == 2;
            var direction = isWild ? Vector2.AtAngle(shots * 47) : EasiestPot(player, game.white_ball.Position.XZ);
            PullBack(player, game, direction, isWild ? 2 : 1);
            if (shots == 4)
                player.Snap("potting");
            player.Release();
        }

        player.Wait(1);
        player.Expect(!rack.Any(ball => ball.IsAlive), "the table is cleared");
        // rack still holds the old balls, so the new ones have to be searched for.
        player.Expect(player.FindAll<RedBall>().Count == BilliardsManager.RackSize, "and racked again");
        player.ExpectSound();
        player.ExpectVibration();
    }

    private static void PullBack(Player player, BilliardsManager game, Vector2 direction, float distance)
    {
        player.Press(game.white_ball);
        // The pull goes against the shot: direction (1, 0) and distance 1.6 end 1.6 to the left of
        // the ball in X.
        player.MoveTo(game.white_ball.Position - new Vector3(direction.X, 0, direction.Y) * distance, 0.2f);
        player.Wait(0.15f);
    }

    private static bool Settle(Player player)
    {
        player.Wait(0.2f);
        var bodies = player.FindAll<Body3D>();
        // A living body without gravity does not count as settled, however slow it is.
        player.WaitUntil(() => bodies.All(body => !body.IsAlive || (body.UsesGravity && body.Velocity.Length() < 0.02f)), 12);
        var areOnTheTable = bodies.Where(body => body.IsAlive).All(body =>
            MathF.Abs(body.Position.X) < PoolTable.HalfLength && MathF.Abs(body.Position.Z) < PoolTable.HalfWidth);
        player.Expect(areOnTheTable, "no ball passes a cushion");
        return areOnTheTable;
    }

    /// <summary>
    /// Scores each ball with each pocket, lowest first: 0.15 times the ball's way to the pocket,
    /// less the cosine of the angle between shot and way. The aim is at the point two radii behind
    /// the ball, where the white one must touch it. A straight shot with 2 to go scores 0.3 - 1 =
    /// -0.7 and beats a square one with 1 to go at 0.15. Balls in between are not considered.
    /// </summary>
    private static Vector2 EasiestPot(Player player, Vector2 white) => (
        from ball in player.FindAll<RedBall>()
        from pocket in PoolTable.Pockets
        let toPocket = pocket - ball.Owner.Position.XZ
        let aim = (ball.Owner.Position.XZ - toPocket.Normalized * 2 * PoolTable.BallRadius - white).Normalized
        orderby toPocket.Length() * 0.15f - Vector2.Dot(aim, toPocket.Normalized)
        select aim).First();
}
