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
            cube.PremiBottone(0);
            cube.PremiBottone(3);
            Step();
            deepest = MathF.Min(deepest, cube.bottoni[3].LocalPosition.X);
        }

        Run(0.5f);
        Assert.Equal(-0.2f, deepest, 0.021f);
        Assert.All(cube.bottoni, key => Assert.Equal(0, key.LocalPosition.X, 0.0001f));
    }

    [Fact]
    public void AFingerThatLeavesTheWheelNeitherSoundsNorTurnsIt()
    {
        var finger = new Tocco(0, cube.Owner) { delta = new(0.03f, 0.04f, 0), isOnGameObject = true };
        cube.KeepGirello(finger);
        Assert.Equal(0, cube.audioSourceGirello.Volume);

        cube.EntraGirello();
        cube.KeepGirello(finger);
        Assert.Equal(0.5f, cube.audioSourceGirello.Volume, 0.001f);

        (finger.isOnGameObject, finger.posizioneWorld) = (false, cube.centroGirello.PointToWorld(Vector3.Right));
        cube.KeepGirello(finger);
        cube.GiraGirello(finger);
        Assert.Equal((0, Quaternion.Identity), (cube.audioSourceGirello.Volume, cube.girello.LocalRotation));
    }
}
