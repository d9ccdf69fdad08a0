/*
 * Checks how toys answer tilt, drags, impacts and passing time, by running a real game and reading
 * the state that results. Open starts a fresh game on one toy and hands back a component from its
 * tree. A test then sets Runtime.Feed, advances frames with Step or seconds with Run, and compares
 * positions, sounds or flags. Input set on the feed shows in the toy only after frames have
 * passed, so the order of feed, step and assert matters. Finger places are screen pixels, and
 * Camera.Main converts between them and world places.
 */
using System.Reflection;
using Pacifolium.App;

namespace Pacifolium.Tests;

public class TiltAndWaterToyTests : RuntimeTest
{
    /// <summary>
    /// Expected gravity is the acceleration times 9.81 with 1.5 more downwards: (0.5, -0.8) gives
    /// 4.905 and -7.848 - 1.5 = -9.348. The (0.1, -0.1) row is too slight a tilt and leaves plain
    /// gravity, while 0.15 on one axis already counts.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, -11.31f)]
    [InlineData(0.5f, -0.8f, 4.905f, -9.348f)]
    [InlineData(0.1f, -0.1f, 0, -9.81f)]
    [InlineData(0.15f, 0, 1.4715f, -1.5f)]
    public void TheChimeTurnsGravityOnlyForARealTilt(float x, float y, float gravityX, float gravityY)
    {
        Open<GestoreBamboo>("BAMBOO");
        Runtime.Feed.Motion = Motion.AtRest with { Acceleration = new(x, y, 0) };
        Step(2);
        Assert.InRange(Vector2.Distance(Physics2D.Gravity, new(gravityX, gravityY)), 0, 0.001f);
    }

    [Theory]
    [InlineData("LABIRINTO", 2.3f, 3.3f)]
    [InlineData("CUBETTI", 2.5f, 3.8f)]
    public void NoYankTearsAPieceOutOfItsToy(string key, float halfWidth, float halfHeight)
    {
        // Kinematic bodies are left out because only the loose pieces can be dragged. In the maze,
        // pieces[0] is also the ball whose Solved count is read at the end; a cube has no
        // MazeBall, so it counts as 0 there.
        var pieces = Open<Camera>(key).Owner.Root.GetAllBelow<Body2D>().FindAll(body => !body.IsKinematic);
        for (var yank = 0; yank < 24; yank++)
        {
            var piece = pieces[yank % pieces.Count];
            // The finger lands on the piece's centre of mass and rests for two frames, so the
            // piece is held before the pull begins.
            Runtime.Feed.FingerDown(0, Camera.Main.WorldToScreen(piece.CenterOfMass.WithZ(0)).XY);
            Step(2);
            // Each yank aims 1500 pixels out, 100 degrees further round than the last, so 24 yanks
            // go through 18 different directions.
            Runtime.Feed.FingerMove(0, new Vector2(540, 960) + Vector2.AtAngle(yank * 100) * 1500);
            Run(0.7f);
            Runtime.Feed.FingerUp(0);
            Run(0.7f);
            // The whole set is checked after each yank, since a dragged piece can push another one
            // out.
            Assert.All(pieces, each =>
                Assert.True(MathF.Abs(each.CenterOfMass.X) < halfWidth && MathF.Abs(each.CenterOfMass.Y) < halfHeight));
        }

        // Only the maze has inner walls, and pulling straight at the goal must not get through them.
        Assert.Equal(0, pieces[0].Owner.Get<FirstToys.MazeBall>()?.Solved ?? 0);
    }

    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 1.5f, true)]
    [InlineData(false, 0.8f, false)]
    public void ACubeScrapesOnlyWhileItSlidesFlatFasterThanOne(bool rolls, float speed, bool scrapes)
    {
        var cubes = Open<Camera>("CUBETTI").Owner.Root.GetAllBelow<CubettoLegno>();
        var cube = cubes.MinBy(each => each.Owner.Position.X)!;
        // Only the leftmost cube stays, so nothing stands in its way or makes a scrape of its own.
        cubes.Where(each => each != cube).ToList().ForEach(each => each.Owner.Destroy());
        // Without friction the floor does not slow the cube between the frames that set its speed.
        cube.Owner.Require<BoxCollider2D>().Surface = new(Friction: 0);
        Run(0.5f);
        // Both velocities are written again before each frame, so the cube holds the tested speed
        // for 20 frames instead of settling.
        for (var frame = 0; frame < 20; frame++)
        {
            (cube.rigid.Velocity, cube.rigid.AngularVelocity) = (new(speed, 0), rolls ? 90 : 0);
            Step();
        }

        // The clip held by channel 1 tells whether the scrape was started. A cube turning at 90
        // must not start it even at speed 3.
        Assert.Equal(scrapes, GestoreSuoni.Instance.canali[1].Clip == cube.suonoSlide);
        // The offset is taken in world space, so it has to stay the same in the rolling case,
        // where the cube itself has turned.
        var above = cube.trans!.Position - cube.parent.Position;
        Assert.Equal(0.2f, above.Z, 0.0001f);
        Assert.Equal(cube.distanza, above.Y, 0.1f);
    }

    [Fact]
    public void ASecondFingerHoldsTheFoodStillButDoesNotStopIt()
    {
        var tank = Open<Acquario>("ACQUARIO");
        var box = Camera.Main.WorldToScreen(tank.ciboScatola.Position).XY;
        Runtime.Feed.FingerDown(0, box);
        Step(5);
        var x = tank.ciboTrans.Position.X;
        // The second finger lands in the same frame as the first one's move, so the food never
        // gets a chance to follow that move.
        Runtime.Feed.FingerDown(1, new(100, 100));
        Runtime.Feed.FingerMove(0, box + new Vector2(300, 0));
        Step(5);
        // Exact equality is meant: not even a partial step towards the finger is allowed.
        Assert.Equal(x, tank.ciboTrans.Position.X);
        Runtime.Feed.FingerUp(1);
        Step(5);
        // Once the second finger lifts, the food catches up with the 300 pixels moved meanwhile,
        // without a new press on the box.
        Assert.True(tank.isFeeding && tank.ciboTrans.Position.X > x + 3);
        Runtime.Feed.FingerUp(0);
        Step(2);
        Assert.False(tank.isFeeding);
    }

    [Fact]
    public void TwoFingersThatLandAFrameApartKnockOnce()
    {
        var (tank, knocks) = (Open<Acquario>("ACQUARIO"), 0);
        tank.Knocked.Add(() => knocks++);
        Runtime.Feed.FingerDown(0, new(540, 800));
        Step();
        Runtime.Feed.FingerDown(1, new(300, 800));
        // Ten frames leave time for a late second knock to show up in the count.
        Step(10);
        Assert.Equal(1, knocks);
    }

    [Theory]
    [InlineData("BAMBOO", 0, false)]
    [InlineData("BAMBOO", 0.01f, true)]
    [InlineData("NINFEE", 0, false)]
    [InlineData("NINFEE", 0.5f, true)]
    [InlineData("GOMMOSE", 0, false)]
    [InlineData("GOMMOSE", 0.01f, true)]
    public void AnImpactSoundsOnlyAboveItsThreshold(string key, float over, bool sounds)
    {
        var root = Open<Camera>(key).Owner.Root;
        // Bamboo and gummy balls carry their own threshold, while the lily pad's is given here as
        // 2. An impact exactly at the threshold (over = 0) must stay silent.
        var (part, threshold, channel) = key switch
        {
            "BAMBOO" => ((Component)root.GetBelow<CannaBamboo>()!, root.GetBelow<CannaBamboo>()!.sogliaRumore, 0),
            "NINFEE" => (root.GetBelow<Ninfea>()!, 2f, 1),
            _ => (root.GetBelow<PallaGommosa>()!, root.GetBelow<PallaGommosa>()!.sogliaRumore, 0),
        };
        var source = GestoreSuoni.Instance.canali[channel];
        // Silences whatever the opening frames started, so IsPlaying can only come from the
        // contact made below.
        source.Stop();
        var speed = threshold + over;
        if (part is PallaGommosa)
        {
            Meet(part, new Contact3D(root.GetBelow<Collider3D>()!, default, Vector3.Up, Vector3.Up * speed, speed));
        }
        else
        {
            // The same collider stands on both sides of the contact; the speed lies wholly along
            // the normal, so the impact is exactly as hard as intended.
            var own = part.Owner.GetBelow<Collider2D>()!;
            Meet(part, new Contact2D(own, own, default, Vector2.UnitY, new(0, speed)));
        }

        Assert.Equal(sounds, source.IsPlaying);
        if (sounds && channel == 0)
            Assert.Equal(speed / 5, source.Volume, 0.0001f);
    }

    [Fact]
    public void FoodGoesHalfWayToTheFingerAndTheFishWithinTwoOfItTurnToItAndWait()
    {
        var tank = Open<Acquario>("ACQUARIO");
        var box = Camera.Main.WorldToScreen(tank.ciboScatola.Position).XY;
        Runtime.Feed.FingerDown(0, box);
        Step();
        var food = Camera.Main.ScreenToWorld(box.WithZ(0)).X;
        // Gaps in world units from the food: 1.5 and -1.5 lie within two of it, 2.5 lies outside.
        float[] apart = [1.5f, 2.5f, -1.5f];
        foreach (var (i, gap) in apart.Index())
            tank.pesci[i].Position = tank.pesci[i].Position.WithX(food + gap);
        var before = apart.Select((_, i) => tank.pesci[i].Position.X).ToList();
        Step(10);
        Assert.Equal(before[0], tank.pesci[0].Position.X);
        Assert.NotEqual(before[1], tank.pesci[1].Position.X);
        Assert.Equal(before[2], tank.pesci[2].Position.X);
        // Fish 0 is right of the food and fish 2 left of it, so a positive X scale faces left and
        // a negative one right.
        Assert.True(tank.pesci[0].LocalScale.X > 0 && tank.pesci[2].LocalScale.X < 0);

        var from = tank.ciboTrans.Position.X;
        Runtime.Feed.FingerMove(0, box + new Vector2(200, 0));
        Step();
        // One frame closes half the gap between the food's last place and the finger, whatever gap
        // was left before the move.
        Assert.Equal((from + Camera.Main.ScreenToWorld((box + new Vector2(200, 0)).WithZ(0)).X) / 2, tank.ciboTrans.Position.X, 0.0001f);
        Assert.Equal(0.87f + 0.5f * MathF.Sin(20 * Time.Now), tank.ciboScatola.LocalPosition.Y, 0.0001f);
        // The sine is shifted and scaled to a weight from 0 to 100, with 50 at sine zero.
        Assert.Equal((MathF.Sin(Time.Now * 2) + 1) * 50, tank.acquarioOndoso.BlendWeights[0], 0.001f);
        foreach (var (i, skin) in tank.pesciSkin.Index())
            Assert.Equal((MathF.Sin(Time.Now * tank.velocitaPesci[i] * 0.7f) + 1) * 50, skin.BlendWeights[0], 0.001f);
    }

    [Fact]
    public void AfterADartTheFishCrossesToThatSideAndThenTurnsBack()
    {
        var tank = Open<Acquario>("ACQUARIO");
        var (fish, side) = (tank.pesci[2], tank.limiteDx.Position.X);
        tank.velocitaPesci[2] = 0.5f;
        fish.Position = fish.Position.WithX(side - 2);
        // The scare comes from one unit to the left of the fish, so it darts right, towards the
        // limit two units away.
        tank.StartRoutine(tank.Scappa(2, fish.Position.X - 1));
        Run(1.5f + 0.25f);
        Assert.Equal(side, fish.Position.X, 0.05f);
        // Enumerating the range is what advances the game: each element steps one frame and yields
        // the fish's place.
        var leftmost = Enumerable.Range(0, 48).Min(_ =>
        {
            Step();
            return fish.Position.X;
        });
        Assert.Equal(-side, leftmost, 0.05f);
    }

    [Fact]
    public void FishSetOffEitherWayWithEvenOdds()
    {
        var (right, all) = (0, 0);
        for (var seed = 1; seed <= 12; seed++)
        {
            // Open takes no seed, so the game is started directly, anew for each seed.
            StartGame(new AppOptions { Toy = "ACQUARIO", Seed = seed });
            Step();
            var tank = Camera.Main.Owner.Root.GetBelow<Acquario>()!;
            // A negative X scale is a fish facing right.
            right += tank.pesci.Count(fish => fish.LocalScale.X < 0);
            all += tank.pesci.Length;
        }

        Assert.InRange(right, all * 0.3f, all * 0.7f);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.45f)]
    public void RipplesComeByTravelAndWaitForAFreeOne(float step)
    {
        var maker = Open<CreatoreOnde>("NINFEE");
        maker.distanzaOnde = 1;
        // With two ripples left in the pool, the third one due finds none free.
        maker.poolOnde.RemoveRange(2, maker.poolOnde.Count - 2);
        List<int> shown = [];
        for (var frame = 0; frame < 9; frame++)
        {
            maker.Owner.Position += new Vector3(step, 0, 0);
            Step();
            shown.Add(maker.poolOnde.Count(ripple => ripple.IsActive));
            Assert.True(shown[^1] == 0 || maker.poolOnde[0].IsActive, "the first free ripple in the pool starts");
        }

        // Distance counts anew from each ripple. At 0.45 a frame the first comes at 1.35 and the
        // next only after three more frames; carrying over the extra 0.35 would bring it a frame
        // early. The third is due on the ninth frame but has to wait.
        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 2, 2], shown);
        Run(1.2f);
        // The maker stands still now, so the one ripple at its place is the one that waited for
        // the pool.
        Assert.Equal(maker.Owner.Position, Assert.Single(maker.poolOnde, ripple => ripple.IsActive).Position);
        Run(2);
        Assert.DoesNotContain(maker.poolOnde, ripple => ripple.IsActive);
    }

    /// <summary>
    /// The contact type selects the ContactBegan overload. Invoke dispatches virtually, so a part's
    /// own override runs, at once and without a physics step.
    /// </summary>
    private static void Meet<T>(Component part, T contact)
        where T : struct =>
        typeof(Component).GetMethod("ContactBegan", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(T)])!.Invoke(part, [contact]);

    /// <summary>
    /// Asking for Camera merely gives a way into the tree when a test needs several parts. The
    /// result is null if the toy has no T.
    /// </summary>
    private T Open<T>(string key)
        where T : Component
    {
        StartGame(new AppOptions { Toy = key });
        Step(3);
        return Camera.Main.Owner.Root.GetBelow<T>()!;
    }
}
