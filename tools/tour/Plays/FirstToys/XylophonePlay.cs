/*
 * Sweeps one held finger across the bars, then taps a short tune and expects a sound for each
 * note.
 */
namespace Pacifolium.Tour;

internal sealed class XylophonePlay() : ToyPlay("XILOFONO")
{
    protected override void Script(Player player)
    {
        var bars = player.FindAll<BottoneXilofono>();
        player.Drag(bars[0], bars[^1], seconds: 1, lift: false);
        player.Wait(0.5f);
        player.Release();
        // Vibrations stand in for strikes, so a bar that is missed or struck twice upsets the
        // total.
        player.Expect(player.Vibrations == bars.Count, "a sweep strikes each bar once");
        player.Wait(0.6f);

        // The numbers are indexes into bars, so 7 needs at least eight of them.
        foreach (var note in (int[])[0, 2, 4, 4, 7, 5, 4])
        {
            player.Wait(0.15f);
            player.Tap(Spot.At(bars[note]).Shifted(110, 0));
            player.ExpectSound();
        }

        player.Step(4);
        player.Snap("playing", tile: true, around: (540, 1000), side: 1520);
        player.Wait(2);
    }
}
