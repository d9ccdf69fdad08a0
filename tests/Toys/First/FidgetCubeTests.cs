/*
 * Checks the moving parts of the FIDGETCUBE toy: keys, wheel, switch and joystick. xUnit builds a
 * new instance for each test, so the constructor starts a new game and lets it run half a second
 * before the cube is looked up. The tests then call the cube's handlers directly with hand-made
 * Tocco fingers, and let frames pass where a part is animated.
 */
namespace Pacifolium.Tests;

public sealed class FidgetCubeTests : RuntimeTest
{
    private readonly FidgetCube cube;

    public FidgetCubeTests()
    {
        StartGame(new() { Toy = "FIDGETCUBE" });
        Run(0.5f);
        cube = Scenes.Find<FidgetCube>()!;
    }

    [Fact]
    public void HammeredKeysComeBackToWhereTheyWere()
    {
        var deepest = 0f;
        for (var frame = 0; frame < 50; frame++)
        {
            // Both keys are pressed again before every frame, mostly in mid-travel, so a press
            // that took the current position as its rest would let them drift.
            cube.PremiBottone(0);
            cube.PremiBottone(3);
            Step();
            deepest = MathF.Min(deepest, cube.bottoni[3].LocalPosition.X);
        }

        Run(0.5f);
        // A key covers 0.2 in ten frames, 0.02 a frame, so the tolerance forgives about one frame.
        Assert.Equal(-0.2f, deepest, 0.021f);
        Assert.All(cube.bottoni, key => Assert.Equal(0, key.LocalPosition.X, 0.0001f));
    }

    [Fact]
    public void AFingerThatLeavesTheWheelNeitherSoundsNorTurnsIt()
    {
        var finger = new Tocco(0, cube.Owner) { delta = new(0.03f, 0.04f, 0), isOnGameObject = true };
        cube.KeepGirello(finger);
        // Without EntraGirello first, a moving finger leaves the wheel silent.
        Assert.Equal(0, cube.audioSourceGirello.Volume);

        cube.EntraGirello();
        cube.KeepGirello(finger);
        // The delta (0.03, 0.04) has length 0.05, and the volume is ten times that.
        Assert.Equal(0.5f, cube.audioSourceGirello.Volume, 0.001f);

        (finger.isOnGameObject, finger.posizioneWorld) = (false, cube.centroGirello.PointToWorld(Vector3.Right));
        // The finger now lies a quarter turn from the dial's up, so a wheel that still followed it
        // would visibly turn.
        cube.KeepGirello(finger);
        cube.GiraGirello(finger);
        Assert.Equal((0, Quaternion.Identity), (cube.audioSourceGirello.Volume, cube.girello.LocalRotation));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-75)]
    [InlineData(150)]
    public void TheWheelTakesTheFingersAngleFromItsDialsUp(float degrees)
    {
        var dial = cube.centroGirello;
        var finger = new Tocco(0, cube.Owner) { isOnGameObject = true };
        // Puts the finger half a unit from the centre, turned by the given degrees from the dial's
        // up.
        finger.posizioneWorld = dial.Position + Quaternion.Around(dial.Forward, degrees) * dial.Up * 0.5f;
        cube.GiraGirello(finger);
        // Compares rotations and not Euler numbers, since -75 and 285 degrees are the same pose.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 0, degrees), cube.girello.LocalRotation) < 0.05f, $"{cube.girello.LocalEulerAngles}");
    }

    [Fact]
    public void AKeySinksForTenFramesAndComesBackForTenWhileASecondPressIsIgnored()
    {
        cube.PremiBottone(2);
        Step(5);
        // Falls halfway down. Had it restarted the press, the key would not be at its full depth
        // five frames later.
        cube.PremiBottone(2);
        Step(5);
        Assert.Equal(-0.2f, cube.bottoni[2].LocalPosition.X, 0.001f);
        Assert.True(cube.isBottoneAnimating[2]);
        Step(10);
        Assert.Equal(0, cube.bottoni[2].LocalPosition.X, 0.001f);
        Assert.False(cube.isBottoneAnimating[2]);
    }

    [Fact]
    public void TheSwitchFlipsBetweenEightyAndAHundredDegreesAndOffersItsOtherHalf()
    {
        // The switch starts on, so the first flip turns it off at 100 degrees; three flips cover
        // both directions and a repeat.
        foreach (var (isOn, degrees) in new[] { (false, 100f), (true, 80f), (false, 100f) })
        {
            cube.AzionaInterruttore();
            Run(cube.velocitaInterruttore + 0.05f);
            Assert.Equal(isOn, cube.interruttoreAcceso);
            // One collider is enabled at a time, the one for the half that can be pressed next.
            Assert.Equal((isOn, !isOn), (cube.boxColliderInterruttoreGiu.IsEnabled, cube.boxColliderInterruttoreSu.IsEnabled));
            Assert.True(Quaternion.Angle(Quaternion.Euler(0, 0, degrees), cube.interruttore.LocalRotation) < 0.01f);
        }
    }

    [Fact]
    public void TheJoystickSoundsByMovementOnlyWhileHeldAndOverIt()
    {
        var finger = new Tocco(0, cube.Owner) { delta = new(0.03f, 0.04f, 0), isOnGameObject = true };
        cube.EntraJoystick();
        cube.KeepJoystick(finger);
        Assert.Equal(0.5f, cube.audioSourceJoystick.Volume, 0.001f);
        cube.LasciaJoystick();
        Assert.Equal(0, cube.audioSourceJoystick.Volume);
        // The finger still moves over the joystick, but after LasciaJoystick that no longer brings
        // the sound back.
        cube.KeepJoystick(finger);
        Assert.Equal(0, cube.audioSourceJoystick.Volume);
    }
}
