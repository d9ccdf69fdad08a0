/*
 * Throws three plates, then six more, and waits for all to shatter.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class PlatePlay() : ToyPlay("PLATE")
{
    protected override void Script(Player player)
    {
        Spot[] throws = [(620, 1000), (330, 1150), (400, 720)];
        foreach (var spot in throws)
        {
            player.Tap(spot);
            // The throws are eight steps apart, so the picture can show whole plates beside
            // fragments.
            player.Step(8);
        }

        player.Snap("smashing", tile: true, around: (500, 950), side: 860);
        player.Expect(player.FindAll<PlateItem>().Any() && Shatterer.Instance.FragmentCount > 10, "each breaks in its own time");
        player.ExpectSound();
        player.ExpectVibration();

        // X cycles through 220, 540 and 860 while Y runs from 400 to 1400.
        for (var i = 0; i < 6; i++)
            player.Hold((220 + i % 3 * 320, 400 + i * 200), 0.1f);
        player.Snap("volley");
        player.Wait(2);
        player.Expect(!player.FindAll<PlateItem>().Any(), "no plate is left whole");
    }
}
