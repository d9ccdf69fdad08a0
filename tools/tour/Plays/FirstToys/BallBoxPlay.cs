/*
 * Rolls the balls with a tilt, tries to drag one and scatters them with a shake, checking their
 * places after each.
 */
namespace Pacifolium.Tour;

internal sealed class BallBoxPlay() : ToyPlay("PALLE")
{
    protected override void Script(Player player)
    {
        var balls = player.Find<PalleBiliardo>().palle;
        player.Wait(0.5f);
        player.Snap("scattered");
        player.Tilt(0, -1, 3);
        player.Expect(balls.All(ball => ball.Position.Y < -2), "the balls roll to the low end");
        player.Snap("tilted", tile: true, around: (540, 510), side: 700);
        player.Tilt(0, 0);
        player.Wait(1);
        player.ExpectSound();

        // The highest ball is dragged towards a far point, so one that followed the finger would
        // move well over 0.5.
        var top = balls.MaxBy(ball => ball.Position.Y)!;
        var before = top.Position;
        player.Drag(top, new Vector3(0, 5, 0), seconds: 0.6f);
        player.Expect(Vector3.Distance(top.Position, before) < 0.5f, "a finger moves no ball");
        player.Shake(2);
        player.Snap("shaken");
        player.ExpectVibration();
        // The tilt left all balls below -2, so any above it now were thrown there by the shake.
        player.Expect(balls.Count(ball => ball.Position.Y > -2) > 3, "a shake scatters them");
        player.Expect(balls.All(ball => MathF.Abs(ball.Position.X) < 5 && MathF.Abs(ball.Position.Y) < 8), "none leaves the box");
    }
}
