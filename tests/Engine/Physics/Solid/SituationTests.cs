/*
 * Runs whole scenes, such as dice, stacks, dominoes, billiards and a stirred heap, and checks the
 * outcome that a player would see. Each scene is placed by formula or from a seeded Random,
 * simulated for a set time and then compared with a worked-out pose or speed. DropHeap serves the
 * last test, which runs it in two runtimes and wants equal results.
 */
namespace Pacifolium.Tests;

/// <summary>The things that toys depend on physics for.</summary>
public sealed class SituationTests : SolidTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void ThrownDiceComeToRestOnAFace(float rounding)
    {
        Floor();
        Physics3D.Gravity = new(0, -25.81f, 0);
        var random = new Random(1);
        var dice = Enumerable.Range(0, 20)
            .Select(i => Loose(new(0, 3, i * 4 - 40), new BoxCollider3D { Rounding = rounding, Surface = new(0.5f, 0.35f) })).ToList();
        // Taking depth out of the throw keeps each die in its own lane, four units from the next.
        dice.ForEach(die => (die.Velocity, die.AngularVelocity) = (Scatter(random).WithZ(0) * 6, Scatter(random) * 15));
        Run(5);
        Assert.All(dice, die => Assert.True(die.IsAsleep));
        // A die on a face has its centre at 0.5, while one balanced on an edge would be near 0.71.
        // Rounding must not change its height.
        Assert.All(dice, die => Assert.Equal(0.5f, die.Position.Y, 0.005f));
    }

    [Fact]
    public void APyramidOfCansStandsUntilItIsHit()
    {
        Floor();
        // Rows of seven down to one make 28 cans. Neighbours are 0.02 apart, and each row is
        // shifted by half a place. The top can comes last, at height 5.2.
        var places = Enumerable.Range(0, 7)
            .SelectMany(row => Enumerable.Range(0, 7 - row)
                .Select(i => new Vector3((i + row / 2f) * 0.62f, 0.4f + row * 0.8f, 0))).ToList();
        var cans = places.ConvertAll(place => Loose(place, new CylinderCollider3D { Radius = 0.3f, Height = 0.8f }));
        Run(5);
        Assert.All(cans, can => Assert.True(can.IsAsleep));
        Assert.All(places.Zip(cans), can => AssertNear(can.First, can.Second.Position, 0.03f));

        // Aimed at the middle of the lower rows, so that the top can loses its support.
        Ball(new(1.9f, 1.6f, -8), 0.4f).Velocity = new(0, 0, 60);
        Run(4);
        Assert.True(cans[^1].Position.Y < 3);
    }

    [Fact]
    public void SleepingDominoesToppleInARun()
    {
        Floor();
        var tiles = Enumerable.Range(0, 40)
            .Select(i => Loose(new(0, 0.5f, i * 0.5f), new BoxCollider3D { Size = new(0.5f, 1, 0.12f) })).ToList();
        Run(1);
        tiles[0].AddForceAt(new(0, 0, 0.5f), new(0, 0.9f, 0), ForceMode.Impulse);
        Run(12);
        // An Up.Y below 0.5 means a tile has tipped by more than 60 degrees.
        Assert.All(tiles, tile => Assert.True(tile.Owner.Up.Y < 0.5f));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(12, false)]
    [InlineData(200, false)]
    [InlineData(200, true)]
    public void ABallBouncesOffAThinWallAtAnySpeed(float speed, bool isMesh)
    {
        Physics3D.Gravity = default;
        if (isMesh)
            new SceneObject().With(new MeshCollider3D { Mesh = Sheet(9, 30) });
        else
            Block(default, new(30, 0.02f, 30));
        // Heights are set by time: the balls arrive between 0.1 and 0.125 seconds, which spreads
        // them over a whole physics step. At speed 200 a step covers 4 units against a wall of
        // 0.02.
        var balls = Enumerable.Range(0, 20)
            .Select(i => Ball(new(i - 10, 0.1f + speed * (0.1f + i * 0.0013f), 0), 0.05f, bounce: 0.8f)).ToList();
        balls.ForEach(ball => ball.Velocity = Vector3.Down * speed);
        Run(0.6f);
        // Slow balls have to bounce as truly as fast ones, keeping 0.8 of their speed.
        Assert.All(balls, ball => AssertNear(Vector3.Up * speed * 0.8f, ball.Velocity, speed * 0.02f));
    }

    [Fact]
    public void ADroppedBallLosesHeightByItsBounceAndThenRests()
    {
        Floor();
        var ball = Ball(new(0, 2.5f, 0), bounce: 0.8f);
        // This is the top of the first bounce: 0.64 seconds down and 0.51 up. Height goes with the
        // square of the bounce, so 2 units become 2 * 0.64 = 1.28.
        Run(1.15f);
        Assert.Equal(0.5f + 2 * 0.64f, ball.Position.Y, 0.08f);
        Run(7);
        Assert.True(ball.IsAsleep);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(6, 15)]
    [InlineData(6, 45)]
    [InlineData(15, 60)]
    public void SmallBilliardBallsCutTrue(float speed, float degrees)
    {
        const float Radius = 0.05f;
        new SceneObject().Add(new PhysicsTuning3D { Scale = 20, Splits = 4 });
        Floor();
        // At the moment of contact the centres are two radii apart, so this offset tilts the line
        // between them by the wanted angle. For 30 degrees it is 0.05. The target leaves along
        // that line.
        var offset = 2 * Radius * MathF.Sin(degrees * Maths.DegreesToRadians);
        var cue = Loose(new(-offset, Radius, -0.33f), new SphereCollider3D { Radius = Radius, Surface = new(0.02f, 0.95f) });
        var target = cue.Owner.Copy(position: new(0, Radius, 0)).Require<Body3D>();
        // Lets both balls settle before the shot.
        Run(1);
        cue.Velocity = new(0, 0, speed);
        Run(0.6f);
        Assert.Equal(degrees, 90 - target.Velocity.XZ.Heading, 2f);
        Assert.Equal(Radius, target.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABallRollsEvenlyOverSeams(bool isMesh)
    {
        if (isMesh)
            new SceneObject().With(new MeshCollider3D { Mesh = Sheet(40, 40) });
        // The blocks end at 19.5, beyond the 17.5 units that the ball could cover in 150 frames at
        // its starting speed.
        for (var i = -1; i < 20 && !isMesh; i++)
            Block(new(i, -0.5f, 0), Vector3.One);
        var ball = Ball(new(0, 0.3f, 0.2f), 0.3f, bounce: 0.5f);
        (ball.AngularDrag, ball.Velocity) = (0, new(7, 0, 0));
        for (var frame = 0; frame < 150; frame++)
        {
            Step();
            // A bump at a seam would show here, since the ball has a bounce of 0.5.
            Assert.Equal(0.3f, ball.Position.Y, 0.01f);
        }

        // A sliding ball keeps five sevenths of its speed once it rolls.
        AssertNear(new(5, 0, 0), ball.Velocity, 0.15f);
    }

    [Fact]
    public void HullsDroppedOneAboveAnotherLandInATower()
    {
        Floor();
        // The three bits of i choose the corner: 5 is binary 101 and gives (0.5, -0.5, 0.5).
        var cube = new Mesh { Positions = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) - new Vector3(0.5f))] };
        var tower = Enumerable.Range(0, 4).Select(i => Loose(new(i * 0.05f, 0.5f + i * 1.6f, 0), new MeshCollider3D { Mesh = cube })).ToList();
        Run(4);
        for (var i = 0; i < tower.Count; i++)
            Assert.Equal(0.5f + i, tower[i].Position.Y, 0.03f);
    }

    [Fact]
    public void AHeapStaysInItsTrayWithoutGarbageAndFallsTheSameWayTwice()
    {
        var first = DropHeap();
        using var again = new Runtime();
        // The positions must be exactly equal, with no tolerance, so anything carried over from
        // the first runtime or any change in order would fail.
        Assert.Equal(first, DropHeap());
    }

    private static Vector3 Scatter(Random random) =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;

    /// <summary>
    /// Puts 200 points on a stretched ball, with half-widths of 0.5, 0.3 and 0.4.
    /// </summary>
    private static Mesh Pebble(Random random) =>
        new() { Positions = [.. Enumerable.Range(0, 200).Select(_ => Scatter(random).Normalized * new Vector3(0.5f, 0.3f, 0.4f))] };

    private static List<Vector3> DropHeap()
    {
        Floor();
        // Four walls make a tray that is open at the top, with inner faces at 2.95.
        foreach (var side in new[] { -3, 3 })
        {
            Block(new(side, 10, 0), new(0.1f, 20, 6));
            Block(new(0, 10, side), new(6, 20, 0.1f));
        }

        // Seeded here, so that both runs get the same pebbles in the same order.
        var random = new Random(2);
        var items = Enumerable.Range(0, 120)

                .Select(i => Loose(new(i % 5 - 2, 1 + i / 25 * 1.2f, i / 5 % 5 - 2), new MeshCollider3D { Mesh = Pebble(random) })).ToList();
        items.ForEach(item => item.AngularDrag = 1);
        // Warms up first, so that early growth of the pools is not measured.
        Stir(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Stir(120);

        // Pools of contacts still grow now and then; a single object for each body would be ten times this.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - allocated) / 120, 0, 400);
        // Leaves the heap alone for ten seconds, so that all items can fall asleep.
        for (var frame = 0; frame < 600; frame++)
            Runtime.Current.Step();

        Assert.All(items, item => Assert.True(new Bounds(new(-3, 0.2f, -3), new(3, 3, 3)).Contains(item.Position)));
        Assert.All(items, item => Assert.True(item.IsAsleep));
        return items.ConvertAll(item => item.Position);

        void Stir(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The finger circles out to 4, past the walls, so the chasing item presses the
                // heap against them.
                var finger = new Vector3(4 * MathF.Sin(frame / 15f), 0.6f, 4 * MathF.Cos(frame / 9f));
                // The chase is limited to a speed of 20 and slows down within one unit of the
                // finger.
                items[0].Velocity = (finger - items[0].Position).LimitedTo(1) * 20;
                Runtime.Current.Step();
            }
        }
    }
}
