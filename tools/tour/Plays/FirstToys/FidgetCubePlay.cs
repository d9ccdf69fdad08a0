/*
 * Works the controls of a fidget cube one after another, turning the cube between them. Turns add
 * up, so each grip depends on those before it: moving or resizing one changes what later presses
 * meet. Work handles the parts that rotate, while the key, switch and pad are checked in the
 * script itself.
 */
namespace Pacifolium.Tour;

internal sealed class FidgetCubePlay() : ToyPlay("FIDGETCUBE")
{
    /// <summary>A drag of this many pixels turns the cube by a right angle.</summary>
    private const float QuarterTurn = 486;

    protected override void Script(Player player)
    {
        var cube = player.Find<FidgetCube>();
        player.Tap(Spot.On(cube.bottoni[1], new(0.3f, 0, 0)));
        // A few steps let the key sink, yet leave it too little time to come back up.
        player.Step(6);
        player.Snap("keys", tile: true, around: Spot.At(cube).Shifted(0, -25), side: 1080);
        player.Expect(cube.bottoni[1].LocalPosition.X < -0.1f, "a key sinks");
        player.ExpectSound();
        player.ExpectVibration();

        Work(player, "joystick", cube.joystick, Spot.On(cube.joystick, new(0, 0, -0.8f)), right: -60, up: 110);
        Turn(player, right: -QuarterTurn * 0.4f);
        // The finger grips sfera, but the rotation is measured on sferaY.
        Work(player, "ball", cube.sferaY, cube.sfera, right: 90, up: 60);
        Work(player, "gear", cube.ingranaggi[1], Spot.On(cube.sfera.Parent!, new(0, 0.66f, -0.34f)), right: 140, up: 0);
        Turn(player, right: -QuarterTurn);
        Work(player, "wheel", cube.girello, Spot.On(cube.girello, new(0, 0.7f, -0.2f)), right: 130, up: -130);

        Turn(player, right: -QuarterTurn * 0.9f);
        player.Snap("on");
        player.Tap(cube.boxColliderInterruttoreGiu);
        player.Wait(0.4f);
        player.Snap("off");
        player.Expect(!cube.interruttoreAcceso && cube.boxColliderInterruttoreSu.IsEnabled, "the switch flips");

        Turn(player, up: QuarterTurn * 1.1f);
        player.Press(cube.audioSourceBreathe);
        player.MoveBy(-80, 40, 0.3f);
        player.Snap("pad");
        player.Expect(cube.breatheToccato && cube.audioSourceBreathe.Volume > 0, "the pad breathes");
        player.Release();
        player.Wait(0.3f);
        // The key pressed at the start is checked again here, now that it has had time to return.
        player.Expect(cube.audioSourceBreathe.Volume == 0 && cube.bottoni[1].LocalPosition.X == 0, "all comes back to rest");
    }

    /// <summary>
    /// With 486 pixels to a right angle, a factor of 0.4 gives about 194 pixels, or 36 degrees.
    /// </summary>
    private static void Turn(Player player, float right = 0, float up = 0) => player.DragBy((1000, 330), right, up, 0.5f);

    /// <summary>
    /// The rotation is compared while the finger still holds the part, so one that springs back on
    /// release passes too.
    /// </summary>
    private static void Work(Player player, string name, SceneObject part, Spot grip, float right, float up)
    {
        var before = part.LocalRotation;
        player.Press(grip);
        player.MoveBy(right, up, 0.4f);
        player.Snap(name);
        player.Expect(Quaternion.Angle(before, part.LocalRotation) > 10, $"the {name} moves");
        player.ExpectSound();
        player.Release();
    }
}
