namespace Pacifolium.Tests;

public class VisualTests : RuntimeTest
{
    [Fact]
    public void GhostsShowOnlyInTheFrameOfAMove()
    {
        var root = Build(root => root.Child("Ball").Sprite(Sprite.White).With(new MotionBlurSprite { samples = 2 }));
        var ball = root.Require("Ball");
        Step(2);
        Assert.Empty(Ghosts());
        ball.At(100, 0);
        Step();
        Assert.Equal([(1, 0.01f, -1), (51, 0.51f, -2)], Ghosts());
        Step();
        Assert.Empty(Ghosts());
        ball.At(0, 0).Destroy();
        Step();
        Assert.Empty(Ghosts());

        IEnumerable<(float, float, int)> Ghosts() => root.Require("Ghosts").GetAllBelow<SpriteRenderer>()
            .Select(ghost => (MathF.Round(ghost.Owner.Position.X), ghost.Color.A, ghost.SortingOrder));
    }

    [Fact]
    public void AFlipBookStartsOnItsOwnSpriteAndWraps()
    {
        Sprite[] pages = [Sprite.White.Sized(2), Sprite.White.Sized(3), Sprite.White.Sized(4)];
        var book = new SceneObject().Sprite(Sprite.White).With(new SpriteSheet { sprites = pages, velocita = 0.2f });
        Run(0.1f);
        foreach (var expected in new[] { Sprite.White, pages[1], pages[2], pages[0], pages[1] })
        {
            Assert.Same(expected, book.Require<SpriteRenderer>().Sprite);
            Run(0.2f);
        }
    }

    [Fact]
    public void AFlipBookWithoutPagesKeepsItsOwnSprite()
    {
        var book = new SceneObject().Sprite(Sprite.White).With(new SpriteSheet());
        Step(3);
        Assert.Same(Sprite.White, book.Require<SpriteRenderer>().Sprite);
        Assert.Empty(Logged);
    }

    [Fact]
    public void ATrailMovesToTheTopLayerWhenItStarts()
    {
        var trail = new SceneObject().With(new TrailScript()).Add<Trail>();
        Assert.NotEqual(SortingLayer.Top, trail.SortingLayer);
        Step();
        Assert.Equal(SortingLayer.Top, trail.SortingLayer);
    }

    [Fact]
    public void TheFrameBlendClampsItsStrengthAndRemakesItsMaterialAfterBeingDisabled()
    {
        var effect = new SceneObject().With(new Camera()).Add(new ClearFlagsImageEffect { _maxTransparency = 3 });
        effect.Prepare();
        var first = effect.Material!;
        Assert.Equal(1, first.GetFloat("_MaxTransparency"));
        effect.IsEnabled = false;
        effect.IsEnabled = true;
        effect.Prepare();
        Assert.NotSame(first, effect.Material);
    }

    [Fact]
    public void TheGyroscopeWaitsForASteadyHeadingEvenAcrossNorth()
    {
        var pivot = Rig().pernoCamera;
        var held = Motion.AtRest with { Acceleration = new(0, -0.8f, -0.5f), TurnRate = new(0, 0.5f, 0), Heading = 180 };
        Runtime.Feed.Motion = held;
        Run(1);
        for (var frame = 0; frame < 90; frame++)
        {
            Assert.Equal(Quaternion.Identity, pivot.Rotation);
            Runtime.Feed.Motion = held with { Heading = frame % 2 == 0 ? 355 : 5 };
            Step();
        }

        Runtime.Feed.Motion = held with { Heading = 10, TurnRate = Vector3.Zero };
        Step(3);
        Assert.Equal(new Vector3(45, 10, 0), pivot.EulerAngles);
        Assert.Single(Logged, entry => entry.Text == "Bussola calibrata!");
        Runtime.Feed.Motion = held;
        Run(1);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(45, 10, 0) * Quaternion.Euler(0, -30, 0), pivot.Rotation), 0.01f);
    }

    [Fact]
    public void WithoutAGyroscopeTheCameraFollowsTheTilt()
    {
        Device.Current.HasGyroscope = false;
        var rig = Rig();
        Runtime.Feed.Motion = Motion.AtRest with { Acceleration = new(-0.5f, -0.6f, -0.8f) };
        Run(4);
        Assert.Equal(0, Vector3.Distance(new(0, -0.8f, -0.6f), rig.pernoCamera.Forward), 0.001f);
        Assert.Equal(45, rig.telecameraTrans.LocalEulerAngles.Z, 0.01f);
    }

    private static CameraGyroController Rig()
    {
        var pivot = new SceneObject("Pivot");
        return pivot.Add(new CameraGyroController { pernoCamera = pivot, telecameraTrans = pivot.Child("Camera") });
    }
}
