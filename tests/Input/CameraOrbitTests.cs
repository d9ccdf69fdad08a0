/*
 * Checks that one Gira call turns asseX and tilts asseY: a delta of 0.5 at 3600 for 1/60 s is 30
 * degrees, times 1920/1080 cut to 1 or 2340/1080 cut to 2, while the tilt stays 0.5 x 1200 / 60 =
 * 10.
 */
namespace Pacifolium.Tests.Recognition;

public class CameraOrbitTests : RuntimeTest
{
    [Theory]
    [InlineData(1920, 30)]
    [InlineData(2340, 60)]
    public void ADragSwingsTheRigRoundTheOriginByTheWholeAspect(int height, float degrees)
    {
        Screen.Size = new(1080, height);
        var (turning, tilting) = (new SceneObject().At(0, 0, -2), new SceneObject());
        var orbit = turning.Add(new CameraOrbit { asseX = turning, asseY = tilting, velocitaRotazioneY = 3600, velocitaRotazioneX = 1200 });
        Step();
        orbit.Gira(new(0, turning) { delta = new(0.5f, 0.5f, 0) });
        Assert.Equal(degrees, turning.EulerAngles.Y, 0.01f);
        Assert.Equal(0, Vector3.Distance(turning.Forward * -2, turning.Position), 0.001f);
        Assert.Equal(10, tilting.EulerAngles.X, 0.01f);
    }
}
