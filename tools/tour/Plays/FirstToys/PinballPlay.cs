/*
 * Plays pinball by watching the ball and flipping in time. Script checks a single flipper, then
 * calls Rally twice, first for a score and then for a change of target, and ends by nudging the
 * table. Rally steps the game frame by frame until the condition it was given holds.
 */
namespace Pacifolium.Tour;

internal sealed class PinballPlay() : ToyPlay("PINBALL")
{
    /// <summary>
    /// 18,000 frames for one rally, five minutes at 60 a second.
    /// </summary>
    private const int MostFrames = 60 * 300;

    protected override void Script(Player player)
    {
        var table = player.Find<Pinball>();
        player.Hold((300, 700), 0.15f);
        player.Expect(table.braccioSx.Angle > 50 && MathF.Abs(table.braccioDx.Angle) < 3, "a click raises the flipper on its side");

        Rally(player, table, () => table.punteggio >= 30 && table.pallina.Position.Y is > -3.5f and < -0.5f);
        player.Snap("rally", tile: true, around: (540, 675), side: 1080);
        var spot = table.indiceObiettivo;
        Rally(player, table, () => table.indiceObiettivo != spot);
        player.Step(8);
        player.Snap("star");
        player.ExpectSound();

        var rest = table.telecamera.Position;
        player.KeyDown(DeskKey.Space);
        // Seeing the camera leave its rest position first keeps the final comparison from passing
        // when nothing moved.
        player.WaitUntil(() => table.telecamera.Position != rest, 2);
        player.KeyUp(DeskKey.Space);
        player.Wait(1.5f);
        player.Expect(table.telecamera.Position == rest, "the view settles after a tilt");
    }

    /// <summary>Flips whenever the ball comes down onto a flipper.</summary>
    private static void Rally(Player player, Pinball table, Func<bool> isDone)
    {
        for (var frame = 0; frame < MostFrames && !isDone(); frame++)
        {
            var ball = table.pallina.Position;
            // Flips for a ball that is low, near the middle and falling; one already on its way up
            // is left alone.
            if (ball.Y < -5.5f && MathF.Abs(ball.X) < 1.5f && table.pallinaRigid.Velocity.Y < 0)
                player.HoldKey(ball.X < 0 ? DeskKey.Z : DeskKey.X, 0.15f);
            player.Step(1);
        }

        player.Expect(isDone(), "the rally reaches its goal");
    }
}
