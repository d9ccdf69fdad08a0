/*
 * Plays one voice with a held drag and a second with the Z key, then lets go and expects the
 * volumes and the bars to fall back to nothing.
 */
namespace Pacifolium.Tour;

internal sealed class TouchSynthPlay() : ToyPlay("SYNTH")
{
    protected override void Script(Player player)
    {
        var synth = player.Find<Synth>();
        // The finger stays down at the end of the path, so the voice still sounds when its volume
        // is measured.
        player.Path([(60, 900), (330, 1400), (600, 900), (880, 1250)], seconds: 0.6f, lift: false);
        player.Snap("sliding", tile: true, around: (540, 690), side: 1080);
        player.Wait(0.3f);
        player.ExpectSound();
        player.Expect(MathF.Abs(synth.speaker[0].Volume - 0.7f) < 0.01f && synth.rettangoli[6].Height > 700);

        player.KeyDown(DeskKey.Z);
        player.Wait(0.6f);
        player.Snap("two voices");
        player.Expect(synth.speaker[1].Volume > 0 && synth.speaker[1].Pitch < 1);
        player.LetGo();
        player.Wait(1.8f);
        player.Expect(synth.speaker.TrueForAll(voice => voice.Volume == 0) && synth.rettangoli.TrueForAll(bar => bar.Height <= 0));
    }
}
