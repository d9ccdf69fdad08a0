/*
 * Lights pads by sliding, clears them, then enters a tune and lets it play.
 */
namespace Pacifolium.Tour;

internal sealed class MusicCubePlay() : ToyPlay("MusicCube")
{
    protected override void Script(Player player)
    {
        int Lit() => player.FindAll<MusicCubeItem>().Count(cell => cell.MusicPlayIs);

        player.Drag("Pad0_3", "Pad5_8", 0.1f);
        player.Drag("Pad15_4", "Clear");
        player.Expect(Lit() > 3, "sliding onto the button clears nothing");
        player.Tap("Clear");
        player.Expect(Lit() == 0);

        int[] melody = [3, 5, 6, 7, 8, 7, 6, 4, 5, 6, 8, 6, 7, 5, 4, 6];
        for (var step = 0; step < melody.Length; step++)
        {
            player.Tap($"Pad{step}_{melody[step]}");
            // Odd steps take row 2 and even ones step / 2 % 2, giving 0, 2, 1, 2 over and over.
            // The melody starts at row 3, so no pad is tapped twice and 2 * 16 = 32 stay lit.
            player.Tap($"Pad{step}_{(step % 2 == 1 ? 2 : step / 2 % 2)}");
        }

        player.Expect(Lit() == 2 * melody.Length);
        player.Wait(0.3f);
        player.Forget();
        player.Wait(2.4f);
        player.ExpectSound();
        player.WaitUntil(() => Spot.At("Cursor").OnScreen.Y is > 1100 and < 1200);
        player.Snap("playing", tile: true, around: (540, 1200));
    }
}
