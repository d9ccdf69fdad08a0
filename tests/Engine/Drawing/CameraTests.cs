/*
 * Checks the camera's conversions between screen and world, the framing of the ready-made stages,
 * the choice of the main camera and the report of leaving the view. The expected numbers rest on a
 * screen of 1080 by 1920.
 */
namespace Pacifolium.Tests;

public sealed class CameraTests : RuntimeTest
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, -4)]
    [InlineData(false, 7)]
    [InlineData(false, -4)]
    public void ConversionsAgreeWithEachOtherAndWithThePicture(bool orthographic, float depth)
    {
        // The camera is moved, turned about all three axes and scaled, so that a step left out of
        // a conversion shows.
        var camera = new SceneObject().At(1, 5, -9).Turned(30, 20, 5).Scaled(3).Add(new Camera { IsOrthographic = orthographic });
        var world = camera.ScreenToWorld(new Vector2(270, 1440), depth);

        AssertNear(new Vector3(270, 1440, depth), camera.WorldToScreen(world));
        var clip = Vector4.Transform(world, camera.View * camera.Projection);
        // A quarter across and three quarters up is (-0.5, 0.5) in a range from -1 to 1. The
        // division by W matters only in perspective.
        AssertNear(new Vector3(-0.5f, 0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        var ray = camera.ScreenRay(new Vector2(270, 1440));
        // Takes the point of the ray nearest to world; the two match only if the ray passes
        // through it.
        AssertNear(world, ray.At(Vector3.Dot(world - ray.Origin, ray.Direction)));
    }

    [Fact]
    public void StagesFrameWhatTheyPromise()
    {
        Build(root => Stage.Flat(root, Palette.Mint));
        // The flat stage shows 5 units above its centre, so half its width is 5 · 1080 / 1920 =
        // 2.8125.
        AssertNear(new Vector3(2.8125f, 5, -10), Camera.Main.ScreenToWorld(Screen.Size));

        Build(root => Stage.Studio(root, Palette.Mint, height: 8, pitch: 40, target: Vector3.UnitY));
        // Half of the height 8, measured along the camera's own up, must land on the top edge of
        // the picture.
        var top = Camera.Main.WorldToViewport(Vector3.UnitY + Camera.Main.Owner.Up * 4);
        AssertNear(new Vector3(0.5f, 1, 0), top with { Z = 0 });
    }

    [Fact]
    public void TheMainCameraIsTheOneActivatedLast()
    {
        var first = new SceneObject().Add<Camera>();
        var second = new SceneObject().Add<Camera>();
        // Activated last, but never a candidate, as IsMain is off.
        new SceneObject().Add(new Camera { IsMain = false });
        Assert.Same(second, Camera.Main);

        second.Owner.IsActive = false;
        Assert.Same(first, Camera.Main);
        first.DestroyNow();
        Assert.Null(Camera.MainIfAny);
    }

    [Fact]
    public void LeavingTheViewIsReportedOnceWithoutAWindow()
    {
        Build(root => Stage.Flat(root, Palette.Mint));
        var watcher = new SceneObject().At(0, 9).Sprite(Sprite.White).Add<Watcher>();
        // Starting outside is no departure. The view ends at y = 5, so the sprite still overlaps
        // it at 5.4 and has left at 5.6; staying away is not reported again.
        foreach (var (y, reports) in new[] { (9f, 0), (0, 0), (5.4f, 0), (5.6f, 1), (9, 1) })
        {
            watcher.Owner.At(0, y);
            Step();
            Assert.Equal(reports, watcher.Reports);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    private sealed class Watcher : Component, IVisibilityListener
    {
        public int Reports { get; private set; }

        public void BecameInvisible() => Reports++;
    }
}
