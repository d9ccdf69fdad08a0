/*
 * Checks how solid bodies answer forces, direct moves, changed settings and nested objects. Tests
 * place bodies with Crate, Ball or Loose, let frames pass and compare the result with plain
 * mechanics. Two clocks show in the numbers: a frame lasts a sixtieth of a second, while a force
 * acts for one physics step of 0.02 seconds. Many changes are made to bodies at rest, which have
 * to notice them.
 */
namespace Pacifolium.Tests;

public sealed class BodyTests : SolidTest
{
    /// <summary>
    /// With a push of 10 on mass 2, Force gives 10 / 2 * 0.02 = 0.1 and Acceleration 10 * 0.02 =
    /// 0.2. Impulse gives 10 / 2 = 5, and VelocityChange the full 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void APushInTheFrameOfCreationActsOnce(ForceMode mode, float speed)
    {
        var ball = Ball(default, radius: 1);
        (ball.Mass, ball.UsesGravity, ball.AngularDrag) = (2, false, 0);
        ball.AddForce(new(10, 0, 0), mode);
        ball.AddTorque(new(0, 10, 0), mode);
        Run(0.2f);

        // A solid ball of radius 1 has an inertia of 0.4 times its mass, so an impulse spins it at
        // 5 / 0.4 = 12.5. The other two modes leave inertia out.
        var inertiaPerMass = mode is ForceMode.Force or ForceMode.Impulse ? 0.4f : 1;
        AssertNear(new(speed, 0, 0), ball.Velocity);
        AssertNear(new(0, speed / inertiaPerMass, 0), ball.AngularVelocity, 0.05f);
    }

    [Fact]
    public void DrawingIsSmoothAndSteeringTheObjectDoesNotSlowAFall()
    {
        var (free, steered, glider) = (Crate(0, 0), Crate(5, 0), Crate(-9, 0));
        (glider.UsesGravity, glider.Velocity) = (false, new(0, 0, 6));
        // These three frames and the 57 below make one second, in which a free fall covers 9.81 /
        // 2 = 4.905.
        Step(3);
        for (var frame = 0; frame < 57; frame++)
        {
            var before = glider.Owner.Position.Z;
            // Writing the object's position every frame must shift the body sideways and keep its
            // falling speed: 5 + 57 * 0.1 = 10.7.
            steered.Owner.Position += new Vector3(0.1f, 0, 0);
            Step();
            Assert.Equal(0.1f, glider.Owner.Position.Z - before, 1e-3f);
        }

        Assert.Equal(-4.905f, free.Position.Y, 0.06f);
        AssertNear(new(10.7f, free.Position.Y, 0), steered.Position, 1e-3f);
    }

    [Fact]
    public void SettingsAndSupportsChangeUnderASleepingBody()
    {
        var floor = Floor();
        var crate = Crate(0, 0.6f);
        Settle();
        floor.Position += Vector3.Down;
        Settle();
        Assert.Equal(-0.5f, crate.Position.Y, 0.01f);

        // A scale of zero leaves the crate without volume for a while. At -2 it is two units tall,
        // so on the floor at -1 its centre rests at 0.
        crate.Owner.Scaled(0);
        Run(0.2f);
        crate.Owner.Scaled(-2);
        Settle();
        Assert.Equal(0, crate.Position.Y, 0.01f);

        (crate.IsKinematic, crate.Owner.Position) = (true, new(3, 2, 0));
        Run(0.5f);
        AssertNear(new(3, 2, 0), crate.Owner.Position);
        (crate.IsKinematic, crate.Frozen, crate.Velocity) = (false, Frozen3D.PositionX | Frozen3D.Rotation, new(5, 0, 1));
        Settle();
        Assert.Equal(3, crate.Position.X, 1e-4f);

        floor.Require<Collider3D>().IsTrigger = true;
        Run(1);
        Assert.True(crate.Position.Y < -3);

        // Demands sleep each time, so that the change that follows is made to a sleeping body.
        void Settle()
        {
            Run(3);
            Assert.True(crate.IsAsleep && crate.Velocity == Vector3.Zero);
        }
    }

    [Fact]
    public void AKinematicBodyCarriesAndPushes()
    {
        Floor();
        var cart = Loose(new(0, 0.5f, 0), new BoxCollider3D { Size = new(4, 1, 4) });
        cart.IsKinematic = true;
        var (rider, ahead) = (Crate(0, 1.5f), Crate(3, 0.5f));
        Run(1);
        for (var frame = 0; frame < 180; frame++)
        {
            // Moves the cart three units in all. Its front face goes from 2 to 5 and pushes the
            // crate ahead to 5.5, while the rider is carried along on top.
            cart.Owner.Position += new Vector3(1 / 60f, 0, 0);
            Step();
        }

        AssertNear(new(2.9f, 1.5f, 0), rider.Position, 0.1f);
        AssertNear(new(5.5f, 0.5f, 0), ahead.Position, 0.1f);
    }

    [Fact]
    public void MovingADynamicBodyStopsAtAWall()
    {
        Block(new(3, 0, 0), new(0.1f, 9, 9));
        var crate = Crate(0, 0);
        crate.UsesGravity = false;
        for (var frame = 0; frame < 60; frame++)
        {
            // Aims a fifth of the way to a goal behind the wall. The wall's face is at 2.95, which
            // stops the crate's centre at 2.45.
            crate.MoveTo(Vector3.Lerp(crate.Position, new(6, 0, 0), 0.2f));
            Step();
        }

        Assert.Equal(2.45f, crate.Position.X, 0.1f);
        Assert.Equal(Vector3.Zero, crate.Velocity);
    }

    [Fact]
    public void ACompoundBalancesOnItsCollidersAndANestedBodyMovesAlone()
    {
        Floor();
        // Doubling and a quarter turn send a child's local X to world -Z at twice the length. The
        // two boxes average 1.5 along X, which puts the centre of mass at -3 in depth, and the
        // inner body at -3 lands at 6.
        var holder = new SceneObject().Scaled(2).Turned(0, 90, 0);
        var outer = holder.Child("Outer").At(0, 2).Add<Body3D>();
        outer.Owner.Child("Left").At(1, 0).With(new BoxCollider3D());
        outer.Owner.Child("Right").At(2, 0).With(new BoxCollider3D());
        var inner = outer.Owner.Child("Inner").At(-3, -1).With(new SphereCollider3D()).Add<Body3D>();
        Run(3);
        AssertNear(new(0, 1, -3), outer.CenterOfMass, 0.05f);
        AssertNear(new(0, 1, 6), inner.Owner.Position, 0.05f);

        holder.Position += Vector3.Right;
        Run(1);
        AssertNear(new(1, 1, 0), outer.Owner.Position, 0.05f);
        AssertNear(new(1, 1, 6), inner.Owner.Position, 0.05f);
    }
}
