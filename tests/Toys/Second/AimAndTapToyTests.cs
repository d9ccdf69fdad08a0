/*
 * Plays billiards, the paper bin, golf and fireworks through the player that ToyTrial.Check
 * supplies, and checks what happens to balls and rockets once they are lost or spent. Gestures go
 * through the player, while a few states that are hard to reach by hand are set directly on the
 * toy. Waits bracket the moment at which something must have changed.
 */
using KVB;
using Pacifolium.SecondToys;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class AimAndTapToyTests
{
    // Where the cue ball is set on the table.
    private static readonly Vector3 HeadSpot = new(-2.25f, 0, 0);

    [Fact]
    public void APocketedCueBallReturnsToWhereItWasStruck() => Check("BILLIARDS", player =>
    {
        var (game, white) = (BilliardsManager.instance, BilliardsManager.instance.white_ball);
        var toPocket = (PoolTable.Pockets.First() - white.Position.XZ).Normalized;
        // A shot goes against the pull, so the ball is dragged one unit straight away from the
        // pocket.
        player.Drag(white, white.Position - new Vector3(toPocket.X, 0, toPocket.Y), 0.2f);
        // A pocketed ball shrinks, so a small scale shows that it went in; the wait after it
        // covers the return at full size.
        player.WaitUntil(() => white.LocalScale.X < 0.05f, 3);
        player.Wait(1);
        player.Expect(Vector3.Distance(white.LocalPosition, HeadSpot) < 0.02f);
        player.Expect(white.LocalScale.X == 0.1f && game.total_count == 15);
        player.Tap(white);
        player.Wait(0.5f);
        player.Expect(Vector3.Distance(white.LocalPosition, HeadSpot) < 0.1f, "a click does not repeat the shot");
    });

    [Fact]
    public void ACueBallThatDropsAsTheBallsAreRackedReturnsToTheHeadSpot() => Check("BILLIARDS", player =>
    {
        var (game, white) = (BilliardsManager.instance, BilliardsManager.instance.white_ball);
        var pocket = PoolTable.Pockets.First();
        white.Position = new(pocket.X, white.Position.Y, pocket.Y);
        // Gravity going off shows that the pocket has taken the ball, so the new rack comes in the
        // middle of the drop.
        player.WaitUntil(() => !game.white_body.UsesGravity, 1);
        game.Refresh();
        player.Wait(1);
        player.Expect(Vector3.Distance(white.LocalPosition, HeadSpot) < 0.02f, white.Position);
    });

    [Fact]
    public void APaperBallThatMissesIsClearedAwayUncounted() => Check("TRASHCAN", player =>
    {
        // A short stroke, up and to the left, is too weak to reach the bin.
        player.Flick((540, 330), (500, 360), 0.15f);
        player.Wait(5.5f);
        // The ball is looked up while it still exists, so its removal within the next second can
        // be seen.
        var ball = player.Find<Giay>();
        player.Wait(1);
        player.Expect(!ball.IsAlive && player.Find("Canvas/Text").Require<UiText>().Text == "0");
    });

    [Fact]
    public void BilliardsRunsAt45FramesUntilItCloses() => Check("BILLIARDS", player =>
    {
        player.Expect(Time.TargetRate == 45);
        BilliardsManager.instance.DestroyNow();
        player.Expect(Time.TargetRate == 60);
    });

    [Fact]
    public void AGolfBallLostWhileItIsAimedEndsTheAim() => Check("GOLF", player =>
    {
        var ball = player.Find<GolfBall>();
        // The finger stays down, so the ball disappears in the middle of an aim.
        player.DragBy(ball, 0, -200, 0.2f, lift: false);
        ball.ToDestroy();
        player.Wait(0.1f);
        player.Release();
        player.Step(2);
        // A trail scaled to zero is a hidden one, so no aim is left showing.
        player.Expect(GolfManager.instance.trail.LocalScale == Vector3.Zero);
    });

    [Fact]
    public void EveryFireworkBurstsAndClearsItselfAway() => Check("FIREWORKS", player =>
    {
        var manager = player.Find<FireworksManager>();
        // Each template is launched directly, without waiting for the manager to pick it.
        var lit = manager.firework_list.Select(template => template.Instantiate(manager.Owner)).ToList();
        player.Wait(1.3f);
        player.Expect(lit.Count == 14 && lit.All(firework => firework.Require("Rocket/Finale").Require<Particles>().Count > 40));
        player.Wait(3);
        player.Expect(lit.All(firework => !firework.IsAlive));
    });
}
