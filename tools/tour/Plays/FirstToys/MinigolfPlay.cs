/*
 * Checks that an overlong putt stays on the green, then putts once at each remaining hole position
 * until the game wraps round to the first.
 */
namespace Pacifolium.Tour;

internal sealed class MinigolfPlay() : ToyPlay("MINIGOLF")
{
    protected override void Script(Player player)
    {
        var game = player.Find<Minigolf>();
        var tee = game.spawer.Position;
        player.Drag(tee, tee + new Vector3(9, 0, -2));
        player.Wait(2);
        player.Expect(game.pallina.Position is { X: > -9 and < 9, Y: < 1, Z: > -17 and < 17 }, "the hardest putt stays on the green");

        // The index doubles as the score before the putt, so punti rising above it means the ball
        // went in.
        for (var hole = game.punti; hole < game.posizioniBuche.Count; hole++)
        {
            // Pulls back 5 units from the tee, directly away from the hole and level with the
            // ground: a hole straight ahead in +Z means a drag towards -Z.
            player.Drag(tee, tee - (game.buca.Position - tee).WithY(0).Normalized * 5, lift: false);
            if (hole == 2)
                player.Snap("aiming", tile: true, around: (640, 790), side: 860);
            player.Release();
            player.WaitUntil(() => game.punti > hole, 4);
            player.Wait(0.4f);
            if (hole == 3)
                player.Snap("holed");
            player.Wait(2.5f);
        }

        player.Expect(game.scrittaPunti.Text == "5" && game.indiceBuca == 0, "after the last spot the hole is back at the first");
        player.ExpectSound();
    }
}
