/*
 * Launches three fireworks, then a volley of six, and waits until no cluster is left.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class FireworksPlay() : ToyPlay("FIREWORKS")
{
    protected override void Script(Player player)
    {
        player.Tap((330, 1350));
        player.Tap((780, 1150));
        player.Tap((450, 820));
        player.Wait(0.4f);
        player.Snap("rising");
        // Checked before the bursts, so the vibration expected later cannot have come from the
        // launch.
        player.ExpectVibration(false);
        player.Expect(player.FindAll<FireworksCluster>().Count == 3);
        player.Wait(1.1f);
        player.Snap("bursting");
        player.ExpectSound();
        player.ExpectVibration();

        // X alternates between 280 and 800 while Y runs from 700 to 1550.
        for (var i = 0; i < 6; i++)
            player.Tap((280 + i % 2 * 520, 700 + i * 170));
        player.Wait(1.4f);
        player.Snap("volley", tile: true, around: (540, 1150));
        player.WaitUntil(() => player.FindAll<FireworksCluster>().Count == 0, 4);
    }
}
