/*
 * Tilts a kaleidoscope to set it turning, then clicks through its pictures.
 */
namespace Pacifolium.Tour;

internal sealed class KaleidoscopePlay() : ToyPlay("KALEIDO")
{
    protected override void Script(Player player)
    {
        var drum = player.Find<AccelerometroValore>();
        player.Tilt(-1, 0, 1);
        player.Expect(drum.rotazioneScript.velocita < -20);
        player.Tilt(0, 0);
        player.Snap("turned", tile: true);
        // Picture 0 is already showing, so the clicks start with 1 and stop before the list would
        // wrap.
        for (var picture = 1; picture < drum.listaSprite.Length; picture++)
        {
            player.Tap(Spot.Center);
            player.Wait(2);
            player.Expect(drum.indiceSprite == picture);
            player.Snap($"picture-{picture}");
        }

        player.ExpectSound();
    }
}
