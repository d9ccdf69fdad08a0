/*
 * Slides a light switch off and on, and checks the lamp, the crickets and the counter, then tilts
 * the room.
 */
namespace Pacifolium.Tour;

internal sealed class LightSwitchPlay() : ToyPlay("ROMPITRATTA")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<InterruttoreRompitratta>();
        player.Snap("lit", tile: true, around: (540, 720), side: 900);
        // The light is on, so a slide that starts at the off end has nothing to flip.
        player.Drag(toy.posizioneOff, toy.posizioneOn, 0.2f);
        player.Expect(toy.punti == 0, "a slide from the empty half does nothing");
        player.Drag(toy.posizioneOn, toy.posizioneOff, 0.2f);
        player.Wait(2.1f);
        player.Snap("dark");
        player.Expect(!toy.acceso && toy.materiale.Color == toy.coloreSpento && toy.grilli.Volume >= 0.1f,
            "crickets sing in the dark");
        // The path crosses the middle three times. With the earlier flip that makes 4, and the
        // light ends up on.
        player.Path([toy.posizioneOff, toy.posizioneOn, toy.posizioneOff, toy.posizioneOn], 0.9f);
        player.Expect(toy.acceso && toy.scrittaPunti.Text == "4" && toy.grilli.Volume == 0, "one slide flips at each crossing");
        player.ExpectSound();
        player.Tilt(1, 0, 0.8f);
        player.Snap("tilted");
        // The angle is read before the phone is levelled again.
        player.Expect(toy.pernoCamera.LocalEulerAngles.Z is > 3 and < 13, "the room tilts");
        player.Tilt(0, 0);
    }
}
