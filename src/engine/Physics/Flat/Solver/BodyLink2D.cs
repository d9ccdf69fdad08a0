/*
 * Links one Body2D to its solver body for the length of a step. Prepare reads settings, orders and
 * pose; Launch then sets the speeds and starts the path; Push adds forces for each sub-step, and
 * Finish writes the result back. Dynamic bodies take their final pose from the solver, while
 * kinematic ones are driven towards a destination worked out in Prepare. The orders are taken once
 * and kept in a field for the later calls.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Pacifolium.Engine;

/// <summary>What game code asked of a body for one step.</summary>
internal readonly record struct Orders2D(Vector2 Force, float Torque, float AngularImpulse, Vector2? Goal);

/// <summary>Carries a running body's settings into the solver before each step, and its motion back afterwards.</summary>
internal sealed class BodyLink2D
{
    private const float Step = Time.PhysicsDelta;
    private const float Still = 1e-4f;

    private readonly Body2D body;
    private Orders2D orders;
    private Pose2D destination;
    /// <summary>
    /// The body mass last given to the solver; 0 asks for a new weighing.
    /// </summary>
    private float weighedMass;
    private float gravityScale = 1;

    public BodyLink2D(Body2D body, SolverWorld world)
    {
        this.body = body;
        Track = new(body.Owner);
        Solver = world.CreateBody(Track.Read().Position.ForSolver, Track.Read().Angle, BodyType.Dynamic);
        // Leads from a solver body back to its link.
        Solver.Tag = this;
    }

    public Body Solver { get; }

    public PoseTrack2D Track { get; }

    /// <summary>The places that the body passed through in the last step, bounces included.</summary>
    public List<Vector2> Path { get; } = new(16);

    public Vector2 LocalCenter => Solver.LocalCenter.Plain;

    public bool IsDynamic => Solver.BodyType == BodyType.Dynamic;

    public void ShapeChanged() => weighedMass = 0;

    /// <summary>Before the colliders are brought up to date.</summary>
    public void Prepare(float subStep)
    {
        // An object scaled to nothing has no shape to rest on, so it waits.
        var isCollapsed = PoseTrack2D.IsCollapsed(body.Owner);
        var type = body.IsKinematic || isCollapsed ? BodyType.Kinematic : BodyType.Dynamic;
        if (Solver.BodyType != type || Solver.FixedRotation != body.FreezesRotation)
        {
            (Solver.BodyType, Solver.FixedRotation, Solver.Awake) = (type, body.FreezesRotation, true);
            ShapeChanged();
        }

        // At a scale other than 1 the solver's own gravity is switched off and Push applies the
        // scaled force instead.
        if (gravityScale != body.GravityScale)
            (gravityScale, Solver.IgnoreGravity, Solver.Awake) = (body.GravityScale, body.GravityScale != 1, true);
        Solver.IsBullet = body.IsFast;
        // The division keeps damping times sub-step below 1 however large the drag: drag 10 with a
        // sub-step of 0.1 gives 5, and 5 * 0.1 = 0.5.
        Solver.LinearDamping = body.Drag / (1 + body.Drag * subStep);
        Solver.AngularDamping = body.AngularDrag / (1 + body.AngularDrag * subStep);
        orders = body.TakeOrders();
        var pose = Track.Read();
        // A kinematic body that was merely moved is not placed here; LaunchKinematic gives it the
        // speed to get there.
        if (Track.WasTeleported || (Track.WasMoved && IsDynamic))
            Solver.Place(pose);
        var travel = isCollapsed ? 0 : Step;
        destination = new(
            orders.Goal ?? pose.Position + body.Velocity * travel,
            pose.Angle + body.AngularVelocity * Maths.DegreesToRadians * travel);
    }

    /// <summary>After the colliders are brought up to date.</summary>
    public void Launch()
    {
        if (IsDynamic)
            LaunchDynamic();
        else
            LaunchKinematic();
        // Comes after the launch, which may place the body elsewhere, so the path starts where the
        // motion does.
        Path.Clear();
        MarkPath();
    }

    /// <summary>The solver forgets its forces after every sub-step.</summary>
    public void Push(Vector2 gravity)
    {
        // Scaled gravity is left out while the body sleeps, so that it alone does not push a
        // resting body.
        var force = orders.Force + (Solver.IgnoreGravity && Solver.Awake ? gravity * gravityScale * body.Mass : default);
        if (force != Vector2.Zero && float.IsFinite(force.LengthSquared()))
            Solver.ApplyForce(force.ForSolver, Solver.WorldCenter);
        if (orders.Torque != 0 && float.IsFinite(orders.Torque))
            Solver.ApplyTorque(orders.Torque);
    }

    public void MarkPath() => Path.Add(Solver.Position.Plain);

    public void Finish()
    {
        // A kinematic body gets the exact destination, so shifts too small to launch are not lost.
        Track.Advance(IsDynamic ? Solver.Pose : destination);
        if (!IsDynamic)
            return;
        body.AngularVelocity = Solver.AngularVelocity * Maths.RadiansToDegrees;
        // With a goal, the solver's speed only served to reach it, so the body keeps its own
        // velocity.
        if (orders.Goal is null)
            body.Velocity = Solver.LinearVelocity.Plain;
    }

    private void LaunchDynamic()
    {
        if (weighedMass != body.Mass)
            Weigh();
        var velocity = orders.Goal is { } goal ? (goal - Solver.Position.Plain) / Step : body.Velocity;
        SetMotion(velocity, body.FreezesRotation ? 0 : body.AngularVelocity * Maths.DegreesToRadians);
        // Must follow SetMotion, which overwrites the turn rate, and Weigh, which sets the inertia
        // that the impulse works against.
        if (orders.AngularImpulse != 0)
            Solver.ApplyAngularImpulse(orders.AngularImpulse);
    }

    private void LaunchKinematic()
    {
        var (shift, turn) = (destination.Position - Solver.Position.Plain, destination.Angle - Solver.Rotation);
        // A shift or turn beyond the solver's limits is made by placing the body at once, and it
        // then gets no speed.
        if (shift.Length() > Settings.MaxTranslation || MathF.Abs(turn) > Settings.MaxRotation)
        {
            Solver.Place(destination);
            (shift, turn) = (default, 0);
        }

        SetMotion(shift.Length() < Still ? default : shift / Step, MathF.Abs(turn) < Still ? 0 : turn / Step);
    }

    private void SetMotion(Vector2 velocity, float turnRate)
    {
        // One value that is not finite spoils the sum, so a bad turn rate stops the movement too.
        var isSane = float.IsFinite(velocity.LengthSquared() + turnRate);
        Solver.LinearVelocity = isSane ? velocity.ForSolver : default;
        Solver.AngularVelocity = isSane ? turnRate : 0;
    }

    /// <summary>The shapes give the centre and the spread of the mass, and the body says how much there is.</summary>
    private void Weigh()
    {
        Solver.ResetMassData();
        // Inertia per unit of mass, read before Mass is overwritten. Shapes giving mass 2 and
        // inertia 6 have spread 3, so a body mass of 5 gets inertia 15.
        var spread = Solver.Inertia > 0 ? Solver.Inertia / Solver.Mass : 1;
        Solver.Mass = weighedMass = body.Mass;
        Solver.Inertia = spread * body.Mass;
    }
}
