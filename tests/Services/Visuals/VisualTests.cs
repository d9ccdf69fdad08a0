/*
 * Checks components that change what is drawn: ghost images, page flipping, a trail's layer, a
 * frame-blending effect and the camera turned by the device's sensors. The first tests change an
 * object or let time pass and then look at the renderer or material. The camera tests work through
 * Runtime.Feed.Motion, which holds a sensor reading until it is replaced, and Rig, which builds
 * the controller without running a frame. A reading set before Rig is therefore there when the
 * controller starts.
 */
namespace Pacifolium.Tests.Services;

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
        // With two samples the ghosts stand at 0.01 and 0.51 of the move from 0 to 100. The same
        // fraction is their alpha, and each is sorted one layer further behind the ball.
        Assert.Equal([(1, 0.01f, -1), (51, 0.51f, -2)], Ghosts());
        Step();
        Assert.Empty(Ghosts());
        // The ball moves and goes before the next frame, so that move must leave no ghosts behind.
        ball.At(0, 0).Destroy();
        Step();
        Assert.Empty(Ghosts());

        // Positions are rounded because the exact fractions of the path are not exact floats.
        IEnumerable<(float, float, int)> Ghosts() => root.Require("Ghosts").GetAllBelow<SpriteRenderer>()
            .Select(ghost => (MathF.Round(ghost.Owner.Position.X), ghost.Color.A, ghost.SortingOrder));
    }

    [Fact]
    public void AFlipBookStartsOnItsOwnSpriteAndWraps()
    {
        // Pages turn in game time: at half speed each 0.1 s page shows for 0.2 s.
        Time.Scale = 0.5f;
        // Sized gives each page an instance of its own, which Assert.Same needs to tell them
        // apart.
        Sprite[] pages = [Sprite.White.Sized(2), Sprite.White.Sized(3), Sprite.White.Sized(4)];
        var book = new SceneObject().Sprite(Sprite.White).With(new SpriteSheet { sprites = pages, velocita = 0.1f });
        // Half a page of offset puts each check in the middle of a page, away from the moment of
        // turning.
        Run(0.1f);
        // The book's own sprite stands in the place of page 0 at first, so the first turn goes to
        // page 1, and page 0 shows only after the wrap.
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
        // The script is added before the trail, so it has to look the trail up when it starts and
        // not when it is added.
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
        // The strength of 3 is cut to 1 on its way into the material.
        Assert.Equal(1, first.GetFloat("_MaxTransparency"));
        // Disabling gives the material up, so the next Prepare has to make another one.
        effect.IsEnabled = false;
        effect.IsEnabled = true;
        effect.Prepare();
        Assert.NotSame(first, effect.Material);
    }

    [Fact]
    public void TheGyroscopeWaitsForAHeadingSteadyWithin45DegreesFor1Point5Seconds()
    {
        var pivot = Rig().pernoCamera;
        var held = Motion.AtRest with { Acceleration = new(0, -0.8f, -0.5f), Heading = 180 };
        // Sixty frames are 1 s, too short to calibrate.
        Feed(held, 60, _ => 180);

        // The difference is taken as it stands, so a heading that swings across north never counts as steady.
        Feed(held, 120, frame => frame % 2 == 0 ? 355 : 5);
        Assert.Contains(Logged, entry => entry.Text == "Differenza 350");
        // A swing of exactly 45 degrees counts as steady, but 80 frames are only 1.33 s, so the
        // pivot has not turned yet.
        Feed(held, 80, frame => frame % 2 == 0 ? 200 : 245);
        Assert.Equal(Quaternion.Identity, pivot.Rotation);
        Assert.DoesNotContain(Logged, entry => entry.Text == "Bussola calibrata!");
        // These 20 frames alone would be 0.33 s. Calibration succeeds only because the 80 before
        // them count too, 1.67 s in all, and it takes the latest heading, 245.
        Feed(held, 20, _ => 245);
        Assert.Contains(Logged, entry => entry.Text == "Stabilizzazione: 0");

        Assert.Equal(new Vector3(45, 245, 0), pivot.EulerAngles);
        Assert.Single(Logged, entry => entry.Text == "Bussola calibrata!");
        Runtime.Feed.Motion = held with { TurnRate = new(0, 0.5f, 0), Heading = 245 };
        Run(1);
        // A rate of 0.5 for one second turns by 60 x 0.5 = 30 degrees, with the sign reversed. It
        // is multiplied on the right, so it turns about the pivot's own axis.
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(45, 245, 0) * Quaternion.Euler(0, -30, 0), pivot.Rotation), 0.01f);
    }

    [Fact]
    public void WithoutAGyroscopeTheCameraFollowsTheTilt()
    {
        Device.Current.HasGyroscope = false;
        var rig = Rig();
        Runtime.Feed.Motion = Motion.AtRest with { Acceleration = new(-0.5f, -0.6f, -0.8f) };
        Run(4);
        Assert.Equal(0, Vector3.Distance(new(0, -0.8f, -0.6f), rig.pernoCamera.Forward), 0.001f);
        // The sideways tilt goes to the camera child as roll, and the forward tilt goes to the
        // pivot.
        Assert.Equal(45, rig.telecameraTrans.LocalEulerAngles.Z, 0.01f);
        Assert.True(rig.pernoCamera.Up.Y > 0, $"{rig.pernoCamera.Up}");
    }

    // The rate at start is kept as whole degrees, minus on z, and added to every frame's turn.
    [Fact]
    public void TheGyroscopeTurnsByTheRateAndTheWholeDegreesOfTheRateAtStart()
    {
        // The reading has to be in place before the first frame, since the rate at start is taken
        // from it.
        Runtime.Feed.Motion = Motion.AtRest with { Acceleration = new(0, -1, 0), TurnRate = new(0, 0, 1.5f) };
        var rig = Rig();
        // Without the compass the turning does not wait for a steady heading.
        rig.useCompass = false;
        Run(1);

        // Each frame turns by 60 x 1.5 / 60 - 1 = 0.5 degrees about z.
        Assert.Equal(30, Quaternion.Angle(Quaternion.Identity, rig.pernoCamera.Rotation), 1.5f);
    }

    /// <summary>
    /// The heading changes from frame to frame because steadiness is judged between successive
    /// readings. The last reading stays in force after the method returns.
    /// </summary>
    private void Feed(Motion held, int frames, Func<int, float> heading)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Feed.Motion = held with { Heading = heading(frame) };
            Step();
        }
    }

    private static CameraGyroController Rig()
    {
        var pivot = new SceneObject("Pivot");
        return pivot.Add(new CameraGyroController { pernoCamera = pivot, telecameraTrans = pivot.Child("Camera") });
    }
}
