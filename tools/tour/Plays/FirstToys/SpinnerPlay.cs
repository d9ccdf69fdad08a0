/*
 * Spins the toy with a gentle and a hard flick, then checks that holding the hub lets it run while
 * resting a finger off the hub stops it.
 */
namespace Pacifolium.Tour;

internal sealed class SpinnerPlay() : ToyPlay("SPINNER")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<Spinner>();
        player.Flick((400, 1300), (480, 1300), 0.15f);
        player.Wait(0.2f);
        player.Snap("turning", tile: true, around: (540, 945), side: 1060);

        // 250 pixels in 0.05 seconds is 5000 a second, over nine times the speed of the first
        // flick.
        player.Flick((250, 1300), (500, 1300), 0.05f);
        player.Expect(toy.angoloInerzia > 30, "a clockwise flick spins it clockwise");
        player.Hold(Spot.Center, 0.6f);
        player.Snap("blurred");
        player.Expect(toy.angoloInerzia > 30 && toy.myAudio.Volume > 0.7f, "it whirrs on while the hub is held");
        player.ExpectVibration();
        player.ExpectSound();

        player.Wait(6);
        player.Press((540, 600));
        player.Expect(toy.angoloInerzia > 20, "a touch does not stop it at once");
        player.Wait(0.4f);
        player.Release();
        player.Expect(toy.angoloInerzia == 0, "a resting finger does");
    }
}
