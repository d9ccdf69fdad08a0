/*
 * Follows the circle through a breath in, a breath out and the start of the next, checking the
 * words against its size.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class BreathePlay() : ToyPlay("BREATHE")
{
    protected override void Script(Player player)
    {
        var round = player.Find("round");
        player.WaitUntil(() => round.LocalScale.X == BreatheManager.FullScale, 5.5f);
        player.Expect(player.Sees("in") && !player.Sees("out"));
        player.Snap("full", tile: true, around: round, side: 1080);
        // Dropped at full size, so the sound and vibration must come after this point.
        player.Forget();
        player.Wait(6.2f);
        player.Expect(player.Sees("out") && !player.Sees("in") && round.LocalScale.X < 1.21f);
        player.Snap("empty");
        player.Wait(1);
        player.ExpectSound();
        player.ExpectVibration();
        player.Expect(player.Sees("in") && round.LocalScale.X > 1.3f, "the next breath begins");
    }
}
