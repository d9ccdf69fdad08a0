/*
 * Checks spring, hinge and rope joints between solid bodies, including what happens when an end
 * moves, is let go or is destroyed. Each test sets up a joint, lets it settle and compares the
 * pose with lengths and angles worked out by hand.
 */
namespace Pacifolium.Tests;

public sealed class JointTests : SolidTest
{
    [Fact]
    public void ASpringLiftsASleepingBodyByItsCornerAndLetsGo()
    {
        Floor();
        var crate = Crate(0, 0.5f);
        (crate.Drag, crate.AngularDrag) = (3, 5);
        Run(1);
        var corner = new Vector3(0.5f);
        var finger = new SceneObject().At(0.5f, 1, 0.5f)
            .Add(new SpringJoint3D { Connected = crate, ConnectedAnchor = corner, Stiffness = 100, Damping = 5 });
        finger.Owner.Position = new(3, 5, 0);
        Run(8);
        // The weight of a crate of mass 1 stretches the spring by 9.81 / 100 = 0.098. The crate
        // hangs with its centre straight below the held corner.
        AssertNear(new(3, 5 - 0.098f, 0), crate.Owner.PointToWorld(corner), 0.03f);
        AssertNear(new(3, 5 - 0.098f - corner.Length(), 0), crate.Position, 0.06f);

        finger.Connected = null;
        Run(3);
        Assert.True(crate.Position.Y < 0.9f);
    }

    [Fact]
    public void AHingeDrivesToItsLimitAndSpringsBack()
    {
        // Without gravity only the joint moves the door, so its angles can be foretold.
        Physics3D.Gravity = default;
        var (post, door) = (Crate(0, 0), Crate(0.5f, 0));
        post.IsKinematic = true;
        var hinge = door.Owner
            .Add(new HingeJoint3D { Connected = post, Anchor = new(-0.5f, 0, 0), Axis = Vector3.UnitZ, Limits = (-10, 90) });
        Run(1);
        (hinge.MotorSpeed, hinge.MotorTorque) = (60, 50);
        Run(0.5f);
        // Sixty degrees a second for half a second.
        Assert.Equal(30, hinge.Angle, 2f);

        // Remakes the joint in mid-swing.
        new SceneObject().Add(new PhysicsTuning3D { Scale = 8 });
        Run(2);
        AssertNear(new(0, 0.5f, 0), door.Position, 0.03f);

        (hinge.MotorTorque, hinge.Stiffness, hinge.Damping) = (0, 20, 3);
        // With the motor off, the spring brings the door back to angle 0.
        Run(3);
        AssertNear(new(0.5f, 0, 0), door.Position, 0.02f);
    }

    [Fact]
    public void ARopeHangsSlackThenHoldsAndFollowsItsHook()
    {
        var ball = Ball(new(0, -1, 0));
        ball.Drag = 2;
        var hook = new SceneObject().Add(new RopeJoint3D { Connected = ball, ConnectedAnchor = Vector3.Zero, Length = 3 });
        Run(0.3f);
        // A free fall of 0.3 seconds covers 0.44 and ends near -1.44, so the slack rope must not
        // pull yet.
        Assert.InRange(ball.Position.Y, -1.5f, -1.3f);
        Run(3);
        AssertNear(new(0, -3, 0), ball.Position, 0.02f);
        hook.Owner.Position = new(1, 0.2f, 0);
        Run(8);
        AssertNear(new(1, -2.8f, 0), ball.Position, 0.05f);
        ball.Owner.DestroyNow();
        // Steps on with the rope still there but its ball gone.
        Step(3);
    }
}
