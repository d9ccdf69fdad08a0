/*
 * Draws in the sand with a finger and with the rake, then clears the garden by button and by key,
 * using the number of trails that hold points as the measure.
 */
using Pacifolium.Desktop;

namespace Pacifolium.Tour;

internal sealed class SandGardenPlay() : ToyPlay("ZEN")
{
    protected override void Script(Player player)
    {
        var garden = player.Find<ZenGarden>();
        player.Press((140, 1560));
        player.Follow(t => new Vector2(140 + 300 * t + 80 * MathF.Sin(t * 8), 1560 - 480 * t), 0.8f);
        player.Release();
        // Presses on the rake itself, 0.8 along its local Y, so this stroke moves the rake and
        // makes the second groove.
        player.Press(Spot.On(garden.rastrello, new Vector3(0, 0.8f, 0)));
        // Read after the press, so the path begins where the finger already is: the offset is zero
        // at t = 0.
        var grip = player.Pointer;
        player.Follow(t => grip + new Vector2(-470 * t * t + 60 * MathF.Sin(t * 5), 620 * t), 1.2f);
        player.Snap("raking", tile: true, around: (520, 1240), side: 920);
        player.Release();
        player.ExpectSound();
        player.Expect(Grooves(player) == 2 && garden.rastrello.Position.X < 0.5f && garden.incremento.Z < 0);

        player.Tap("WaveButton");
        player.Wait(0.6f);
        player.Snap("wave");
        player.WaitUntil(() => !garden.isAnimating, 4);
        player.Expect(Grooves(player) == 0, "the wave leaves no mark behind");

        player.Tap((300, 1300));
        player.Step(2);
        player.Expect(Grooves(player) == 1);
        player.HoldKey(DeskKey.B, 0.1f);
        player.Wait(3.2f);
        player.Expect(Grooves(player) == 0);
    }

    /// <summary>
    /// A trail that still exists but has no points left does not count as a groove.
    /// </summary>
    private static int Grooves(Player player) => player.FindAll<Trail>().Count(trail => trail.Points.Count > 0);
}
