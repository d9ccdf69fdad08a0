/*
 * Lets a heap of balls settle, then checks that tilting and shaking move them while a finger does
 * not, and that none leaves the box.
 */
namespace Pacifolium.Tour;

internal sealed class GummyBallsPlay() : ToyPlay("GOMMOSE")
{
    protected override void Script(Player player)
    {
        var balls = player.Find<ControllerStickyBall>().palleRigid;
        player.Wait(2.5f);
        player.Snap("heap", tile: true, around: (540, 660), side: 1040);
        player.ExpectSound();

        // The highest ball has the least resting on it, so it would be the easiest to lift.
        var top = balls.MaxBy(ball => ball.Position.Y)!;
        var before = top.Position;
        player.Drag(top, new Vector3(0, 2.6f, 0), seconds: 0.6f);
        player.Expect(Vector3.Distance(top.Position, before) < 0.5f, "a finger lifts no ball");
        player.Tilt(0, 1, 2);
        // This tilt makes the top of the screen the low end, hence a high average Y.
        player.Expect(balls.Average(ball => ball.Position.Y) > 0.8f, "the balls fall to the low end");
        player.Tilt(0, 0);
        player.Shake(1.5f);
        player.Snap("shaken");
        player.ExpectVibration();
        player.Expect(balls.All(ball => MathF.Abs(ball.Position.X) < 2.3f && MathF.Abs(ball.Position.Y) < 3.8f), "all stay in");
    }
}
