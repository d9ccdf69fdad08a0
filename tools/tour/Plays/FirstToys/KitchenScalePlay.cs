/*
 * Presses a kitchen scale with one finger and then three, and checks the angle of its dial.
 */
namespace Pacifolium.Tour;

internal sealed class KitchenScalePlay() : ToyPlay("BILANCIA")
{
    protected override void Script(Player player)
    {
        var scale = player.Find<Bilancia>();
        // The dial gets a second to settle before it is read, to within one degree.
        void ExpectAngle(float degrees)
        {
            player.Wait(1);
            player.Expect(MathF.Abs(scale.ruota.LocalEulerAngles.Z - degrees) < 1, $"{scale.realZ} for {degrees}");
        }

        player.Press(scale.ruota);
        ExpectAngle(0);
        // The first press was on the dial and weighs nothing. On the plate each finger adds 45
        // degrees, so three make 135.
        player.MoveTo(scale.myCollider2D);
        ExpectAngle(45);
        player.Snap("one finger", tile: true, around: (540, 995), side: 1520);
        player.KeyDown(DeskKey.Z);
        player.KeyDown(DeskKey.X);
        ExpectAngle(135);
        player.Snap("three fingers");
        player.LetGo();
        ExpectAngle(0);
        player.Forget();
        player.Tap(scale.myCollider2D);
        player.ExpectSound();
        player.ExpectVibration();
    }
}
