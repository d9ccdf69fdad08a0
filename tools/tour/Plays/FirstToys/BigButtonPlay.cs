/*
 * Presses the big button slowly, then eight times quickly, and last slides off it, judging its
 * state by the sprite shown.
 */
namespace Pacifolium.Tour;

internal sealed class BigButtonPlay() : ToyPlay("BOTTONE")
{
    protected override void Script(Player player)
    {
        var button = player.Find<Bottone>();
        // Taken before any press, as the measure for sunk and sprung back.
        var raised = button.sfondo!.Sprite;
        player.Snap("ready", tile: true, around: (540, 900), side: 1080);
        player.Press(button);
        player.Wait(0.3f);
        player.Snap("pressed");
        player.Expect(button.sfondo.Sprite != raised, "it sinks");
        player.ExpectSound();
        player.Release();
        player.Wait(0.3f);
        player.Snap("released");
        player.Expect(button.sfondo.Sprite == raised, "it springs back");
        player.ExpectSound();

        for (var i = 0; i < 8; i++)
        {
            player.Hold(button, 0.15f);
            player.Wait(0.25f);
        }

        // Particles still playing from the quick presses would fail the check below, so they get a
        // second to end.
        player.Wait(1);
        player.Drag(button, (540, 300), seconds: 0.3f);
        player.Expect(!player.Find<Particles>().IsPlaying && button.sfondo.Sprite == raised, "sliding off calls the press off");
    }
}
