/*
 * Drives flat rigid bodies through forces, direct object moves, sleep, hierarchy changes and a
 * crowded heap. A typical test builds a scene with the FlatTest helpers, runs it, and compares
 * positions or velocities with simple mechanics. Physics advances in steps of 0.02 s while frames
 * last 1/60 s, which explains several expected numbers. Gravity acts unless a test turns it off.
 */
namespace Pacifolium.Tests;

public sealed class Body2DTests : FlatTest
{
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void APushInTheFrameOfCreationActsOnce(ForceMode mode, float speed)
    {
        var ball = Ball(0, 0);
        (ball.Mass, ball.GravityScale, ball.Velocity) = (2, 0, new(0, 1));
        ball.AddForce(new(10, 0), mode);
        // Several physics steps pass here, so a push applied more than once would show.
        Run(0.2f);
        Near(new(speed, 1), ball.Velocity, 0.001f);
    }

    [Fact]
    public void TheObjectMovesEvenlyAndTouchingItsDepthDisturbsNothing()
    {
        var (left, alone) = (Ball(0, 0), Ball(0, 50));
        left.Velocity = alone.Velocity = new(6, 0);
        Step(3);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = left.Owner.Position.X;
            left.Owner.Position = left.Owner.Position.WithZ(frame);
            Step();
            // 6 units per second over 60 frames is 0.1 each, although physics steps do not line up
            // with frames.
            Assert.Equal(0.1f, left.Owner.Position.X - before, 0.001f);
            Assert.Equal(frame, left.Owner.Position.Z);
        }

        // The untouched twin shows that writing the depth every frame did not reset or nudge the
        // body.
        Assert.Equal(alone.Position.X, left.Position.X);
    }

    [Fact]
    public void ASleeperFallsWhenTeleportedOrWhenItsWorldChanges()
    {
        var floor = Floor();
        var ball = Ball(0, 1);
        // The changes build on one another, and each starts only after the ball has fallen asleep
        // again.
        Action[] changes =
        [
            () => ball.Owner.At(3, 2),
            () => floor.Owner.Position += Vector3.Down,
            () => floor.Owner.Scaled(1, 0.2f),
            () => Physics2D.Gravity = new(0, 9),
        ];
        foreach (var change in changes)
        {
            Run(2);
            Assert.True(ball.IsAsleep);
            change();
            Run(0.15f);
            // Free fall for 0.15 s gives about 1.4 units per second; a body still asleep would
            // have 0.
            Assert.True(MathF.Abs(ball.Velocity.Y) > 1);
        }

        Assert.Equal(3, ball.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("trigger")]
    [InlineData("destroy")]
    [InlineData("layers")]
    [InlineData("ignore")]
    [InlineData("mask")]
    [InlineData("collapse")]
    public void ASleeperDropsThroughAFloorThatStopsCounting(string how)
    {
        var floor = Floor();
        floor.Owner.Layer = 4;
        var ball = Ball(0, 0.5f);
        Run(2);
        // Only the chosen case differs; the other assignments here keep the floor solid for the
        // ball on layer 0.
        floor.IsTrigger = how == "trigger";
        floor.PassesThrough = how == "mask" ? LayerMask.Of(0) : LayerMask.None;
        Physics2D.SetLayersCollide(0, 4, how != "layers");
        if (how == "ignore")
            Physics2D.Ignore(floor, ball.Owner.Require<Collider2D>());
        if (how == "destroy")
            floor.Owner.Destroy();
        if (how == "collapse")
            floor.Owner.Scaled(0);
        Run(1);
        // One second of free fall from 0.5 ends near -4.4, so -3 is reached only if the ball woke
        // and met no floor.
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void AKinematicBodyMovedByItsObjectPushesAndStaysWhereItIsPut()
    {
        Physics2D.Gravity = default;
        var ball = Ball(2, 0);
        var paddle = Box(0, 0).Owner.Add(new Body2D { IsKinematic = true });
        for (var frame = 1; frame <= 20; frame++)
        {
            paddle.Owner.At(frame * 0.1f, 0);
            Step();
            Assert.Equal(frame * 0.1f, paddle.Owner.Position.X);
        }

        // The paddle moves 0.1 per frame, or 6 units per second, and reaches the ball about
        // halfway through. The range allows for an uneven push.
        Assert.InRange(ball.Velocity.X, 4, 11);
    }

    [Fact]
    public void ACompoundFollowsItsPartsAsTheyAreMirroredAndReparented()
    {
        Floor();
        var body = new SceneObject().At(0, 3).Add(new Body2D { FreezesRotation = true });
        body.Owner.Add<CircleCollider2D>();
        var leg = body.Owner.Child("Leg").At(0, -1).Add(new CapsuleCollider2D { Size = new(0.5f, 2) });
        Run(2);
        // The capsule is 2 tall and centred 1 below the body, so it reaches 2 down and holds the
        // body at y = 2.
        Near(new(0, 2), body.Position);

        body.Owner.Scaled(-1, -1);
        Run(2);
        // Flipping turns the leg upwards, leaving the circle of radius 0.5 to rest on the floor.
        Near(new(0, 0.5f), body.Position);

        leg.Owner.SetParent(null);
        leg.Owner.At(9, 9);
        Run(1);
        Assert.Null(leg.Body);
        // With the leg detached, the circle alone must decide the centre of mass.
        Near(new(0, 0.5f), body.CenterOfMass);
    }

    [Fact]
    public void BodiesBelowOtherBodiesAndCollapsedParentsKeepTheirOwnPlaces()
    {
        Physics2D.Gravity = default;
        var (child, parent) = (Ball(5, 0), Ball(0, 0));
        child.Owner.SetParent(parent.Owner);
        (parent.Velocity, parent.AngularVelocity) = (new(0, 2), 90);
        Run(1);
        // A child with its own body is placed by physics, so the parent's motion and spin must not
        // carry it along.
        Near(new(5, 0), child.Owner.Position.XY, 0.001f);

        parent.Owner.Scaled(0);
        (parent.Velocity, parent.AngularVelocity) = (default, 0);
        Run(1);
        parent.Owner.Scaled(1);
        Step();
        // A zero parent scale cannot be inverted, so the child's place has to come back from its
        // body.
        Near(new(5, 0), child.Owner.Position.XY, 0.2f);
    }

    [Fact]
    public void AnAreaEffectorAndAConstantForceWorkAgainstScaledGravity()
    {
        var current = Box(0, 0, 4, 100);
        current.IsTrigger = true;
        current.Owner.Add(new AreaEffector2D { ForceMagnitude = 9.81f });
        var (inside, outside) = (Ball(0, 0), Ball(9, 0));
        inside.GravityScale = outside.GravityScale = 0.5f;
        outside.Owner.Add(new SteadyForce2D { Force = new(2, 0) });
        Run(1);
        // Half gravity pulls at 4.9 and the effector lifts at 9.81, leaving about 4.9 upwards
        // after one second.
        Near(new(0, 4.9f), inside.Velocity, 0.25f);
        Near(new(2, -4.9f), outside.Velocity);
    }

    [Fact]
    public void AHeapOfCirclesStaysInItsBowlMakesNoGarbageAndRepeats()
    {
        var first = PourHeap();
        Assert.All(first, place => Assert.True(place.Length() < 6));
        // Exact equality is intended: the same pour must repeat to the last bit.
        Assert.Equal(first, PourHeap());
    }

    private Vector2[] PourHeap()
    {
        using var runtime = new Runtime();
        // 33 points at 11.25 degrees end at 360, so the last meets the first and closes the bowl.
        new SceneObject().Add(new EdgeCollider2D { Points = [.. Enumerable.Range(0, 33).Select(i => Vector2.AtAngle(i * 11.25f) * 6)] });
        var bumper = Box(0, -5.5f);
        Box(0, -3, 3, 3).IsTrigger = true;
        // Rows of 15 are spaced 0.52 apart, just over the 0.5 diameter, and the growing 0.001
        // offset keeps columns from stacking perfectly.
        var balls = Enumerable.Range(0, 200).Select(i => Ball(i % 15 * 0.52f - 3.7f + i * 0.001f, i / 15 * 0.52f - 3, 0.25f)).ToArray();
        balls[0].Owner.Add<Listener>();
        // 400 frames are eight whole bumper cycles, so the measured run, which restarts at frame
        // 0, continues without a jump.
        Simulate(400);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Simulate(100);
        // The budget is an average of at most 100 bytes per frame, not strictly zero.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 100);

        var places = balls.Select(ball => ball.Position).ToArray();
        // The bowl and boxes have no Body2D and are not counted.
        Assert.Equal(200, Physics2D.BodyCount);
        Array.ForEach(balls, ball => ball.Owner.DestroyNow());
        Assert.Equal(0, Physics2D.BodyCount);
        return places;

        void Simulate(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                bumper.Owner.Scaled(1 + 0.1f * MathF.Sin(frame * MathF.Tau / 50));
                Physics2D.ColliderAt(Vector2.Zero);
                runtime.Step();
            }
        }
    }
}
