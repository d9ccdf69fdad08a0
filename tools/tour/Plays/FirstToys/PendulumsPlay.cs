/*
 * Steps the pendulums through their speeds with the button, checking that they all take the new
 * one.
 */
namespace Pacifolium.Tour;

internal sealed class PendulumsPlay() : ToyPlay("PENDOLO")
{
    protected override void Script(Player player)
    {
        var pace = player.Find<PendoloController>();
        player.Forget();
        player.Wait(1.7f);
        player.ExpectSound();
        // One full round: each press adds 2, and the press after 10 wraps to 2.
        foreach (var expected in new[] { 4, 6, 8, 10, 2 })
        {
            player.Tap("Panel/Button");
            player.Wait(0.5f);
            player.Expect(pace.pendoli.All(pendulum => pendulum.velocita == expected), expected);
            if (expected != 6)
                continue;
            player.WaitUntil(() => pace.pendoli[0].suonato);
            player.Snap("swinging", tile: true, around: (540, 1100), side: 1350);
        }
    }
}
