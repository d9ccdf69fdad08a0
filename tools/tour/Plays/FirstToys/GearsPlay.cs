/*
 * Turns a crank and checks that the gear train follows it, then that a click on a gear does not
 * move it.
 */
namespace Pacifolium.Tour;

internal sealed class GearsPlay() : ToyPlay("GEARS")
{
    protected override void Script(Player player)
    {
        var train = player.Find<GestoreIngranaggi>();
        player.ExpectSound(false);
        var start = train.angolo;
        player.Press(train.manovella);
        player.MoveAround(train.pernoManovella, 450, 2);
        player.Wait(0.4f);
        player.Snap("cranked", tile: true, around: (540, 1000));
        player.Release();
        // 450 degrees is a full turn and 90 more, so the angles differ by 90. The inner Abs
        // accepts either direction.
        player.Expect(MathF.Abs(MathF.Abs(Maths.AngleDifference(start, train.angolo)) - 90) < 10, train.angolo);
        player.ExpectSound();
        player.ExpectVibration();

        var resting = train.angolo;
        player.Tap(train.ingranaggi[3]);
        player.Wait(0.6f);
        player.Expect(MathF.Abs(Maths.AngleDifference(resting, train.angolo)) < 1, "a click on a gear turns nothing");
    }
}
