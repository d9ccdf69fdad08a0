/*
 * Lets the snow settle, then taps, shakes, tilts and drags, checking where the flakes go.
 */
namespace Pacifolium.Tour;

internal sealed class SnowGlobePlay() : ToyPlay("SFERANEVE")
{
    protected override void Script(Player player)
    {
        var flakes = player.Find<ControllerPalleNeve>().palleRigid;
        int Aloft() => flakes.Count(flake => flake.Position.Y > 0);

        // The snow has to be down before the tap, or flakes still falling would look as if the tap
        // had lifted them.
        player.WaitUntil(() => Aloft() == 0, timeout: 20);
        player.Wait(3);
        player.Snap("settled");
        player.Tap(Spot.Center.Shifted(0, 100));
        player.Wait(0.6f);
        player.Expect(Aloft() == 0, "a tap on the glass lifts no snow");
        player.Shake(2);
        player.Wait(0.5f);
        player.Snap("blizzard", tile: true, around: (540, 930), side: 1300);
        player.Expect(Aloft() > 35, "a shake fills the globe");
        player.ExpectSound();
        player.ExpectVibration();
        player.Tilt(1, 0, 3);
        player.Expect(flakes.Average(flake => flake.Position.X) > 2, "the snow drifts to the low side");
        player.Tilt(0, 0);
        // Grabs one flake and drags it round the edges of the screen, well outside the glass, to
        // try to pull it through.
        player.Path([flakes[0], (1070, 1200), (1070, 300), (10, 300), (10, 1700)], seconds: 1.5f);
        player.Expect(flakes.All(flake => Vector2.Distance(flake.Position, new(0, 1.2f)) < 4.6f), "it stays in the glass");
    }
}
