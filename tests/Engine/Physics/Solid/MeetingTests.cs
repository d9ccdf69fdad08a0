/*
 * Checks what listeners hear when solid colliders touch, overlap and part, and that they may
 * change the scene while they are being told. A Listener records the words in order, and tests
 * compare that list exactly, so a repeated or missing event fails. The last test looks at the ways
 * to stop two colliders from meeting.
 */
namespace Pacifolium.Tests;

public sealed class MeetingTests : SolidTest
{
    [Fact]
    public void AContactBeginsOnceWithItsImpactAndOutlastsRollingAndSleep()
    {
        var floor = Floor().Add<Listener>();
        var body = new SceneObject().At(0, 1.5f).Add(new Body3D { Velocity = new(2, 0, 0), AngularDrag = 8 });
        // The collider sits on a child, and both the child and the body's own object must hear the
        // contact once.
        var part = body.Owner.Child("Part").With(new SphereCollider3D()).Add<Listener>();
        var whole = body.Owner.Add<Listener>();
        Run(5);
        Assert.True(body.IsAsleep);
        Assert.All([floor, part, whole], listener => Assert.Equal(["began"], listener.Heard));
        // The ball falls one unit before it touches, so it arrives at the root of 2 * 9.81, about
        // 4.43.
        Assert.Equal(MathF.Sqrt(2 * 9.81f), whole.Impacts[0].ImpactSpeed, 0.15f);
        AssertNear(Vector3.Up, whole.Impacts[0].Normal);
        AssertNear(new(2, -4.43f, 0), floor.Impacts[0].RelativeVelocity, 0.15f);
        Assert.Same(body.Owner, floor.Impacts[0].Object);

        var stays = whole.Stays;
        Run(1);
        // Stays stop being counted during sleep, yet no end is reported until the body really
        // leaves.
        Assert.True(stays > 25 && whole.Stays == stays);
        body.Velocity = new(0, 5, 0);
        Run(0.2f);
        Assert.Equal(["began", "ended"], whole.Heard);
    }

    /// <summary>
    /// At 90 the ball covers 1.8 units in a physics step of 0.02 seconds, far more than the gate's
    /// thickness of 0.05, so checking only where it stands would miss it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(90)]
    public void ATriggerNoticesABallAtAnySpeed(float speed)
    {
        var gate = new SceneObject().At(2.5f, 0)
            .With(new BoxCollider3D { Size = new(0.05f, 50, 5), IsTrigger = true }).Add<Listener>();
        var ball = Ball(default, 0.1f);
        ball.Velocity = new(speed, 0, 0);
        Run(1.5f);
        Assert.Equal(["entered", "exited"], gate.Heard);
        Assert.Equal(speed, ball.Velocity.X, 1e-3f);
    }

    [Fact]
    public void ABodyTurnedIntoAKinematicTriggerHearsWhenItLeavesAStaticCollider()
    {
        var platform = Floor().Add<Listener>();
        var crate = Crate(0, 1);
        // Changes the crate's kind while its first contact is being reported, and leaves it
        // overlapping the floor. The contact has to end before the trigger is entered.
        platform.OnMeeting = collider => (crate.IsKinematic, collider.IsTrigger, crate.Position) = (true, true, new(0, 0.4f, 0));
        Run(1);
        crate.Owner.Position = new(0, 2, 0);
        Run(0.1f);
        Assert.Equal(["began", "ended", "entered", "exited"], platform.Heard);
    }

    [Fact]
    public void ListenersMayCopyAndDestroyWhatTheyMeet()
    {
        var floor = Floor().Add<Listener>();
        floor.OnMeeting = collider =>
        {
            // The first nine meetings each add a copy, so with the two crates eleven bodies land
            // in all. Each is destroyed at once, and only the floor's collider remains.
            if (floor.Heard.Count < 10)
                collider.Owner.Copy(position: collider.Owner.Position.WithY(1));
            collider.Owner.DestroyNow();
        };
        Crate(0, 1);
        Crate(2, 1);
        Run(4);
        Assert.Equal(Enumerable.Repeat("began", 11), floor.Heard);
        Assert.Equal((0, 1), (Physics3D.BodyCount, Physics3D.ColliderCount));
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("mask")]
    [InlineData("pair")]
    [InlineData("off")]
    public void ARestingBodyFallsOnceItsFloorIsRuledOut(string rule)
    {
        var floor = Floor().OnLayer(3).Require<Collider3D>();
        var crate = Crate(0, 0.5f).Owner.Require<Collider3D>();
        Run(1);
        Action ruleOut = rule switch
        {
            "layers" => () => Physics3D.SetLayersCollide(0, 3, false),
            "mask" => () => crate.PassesThrough = LayerMask.Of(3),
            "pair" => () => Physics3D.Ignore(floor, crate),
            _ => () => floor.IsEnabled = false,
        };
        ruleOut();
        Run(1);
        // A second of free fall from 0.5 ends near -4.4, so a body that wakes late fails.
        Assert.True(crate.Owner.Position.Y < -4);
    }
}
