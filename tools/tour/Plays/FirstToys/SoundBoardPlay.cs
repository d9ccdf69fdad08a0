/*
 * Presses the buttons one after another and collects the clip that channel 0 holds after each.
 */
namespace Pacifolium.Tour;

internal sealed class SoundBoardPlay() : ToyPlay("SOUNDMAKER")
{
    protected override void Script(Player player)
    {
        HashSet<AudioClip?> heard = [];
        foreach (var key in player.FindAll<Bottone>())
        {
            player.Tap(key);
            player.ExpectSound();
            heard.Add(GestoreSuoni.Instance.canali[0].Clip);
            player.Wait(0.4f);
        }

        // The set merges repeats, so a clip shared by two buttons would add nothing to the count.
        player.Expect(heard.Count == 12, "every button has a sound of its own");
        player.Press("bell");
        player.Wait(0.25f);
        player.Snap("ringing", tile: true, around: (540, 950), side: 1680);
        player.Release();
    }
}
