namespace Pacifolium.Engine;

/// <summary>
/// Moves its object in the xy plane, shaped by the colliders on and below it.
/// Setting the object's pose teleports a dynamic body; a kinematic one travels there, pushing what it meets.
/// </summary>
public sealed class Body2D : Component
{
    private Vector2 force;
    private float torque;
    private float angularImpulse;
    private Vector2? goal;

    /// <summary>Moved only by its object or by <see cref="Velocity"/>, never by forces or contacts.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float GravityScale { get; set; } = 1;

    public bool FreezesRotation { get; set; }

    /// <summary>Never passes through other dynamic bodies either. Walls stop every body without this.</summary>
    public bool IsFast { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Where the last step left the body; its object trails by up to a step. Setting it teleports without pushing.</summary>
    public Vector2 Position
    {
        get => Pose.Position;
        set
        {
            Owner.Position = value.WithZ(Owner.Position.Z);
            Link?.Track.Teleport(Pose with { Position = value });
        }
    }

    /// <summary>In world space.</summary>
    public Vector2 CenterOfMass => Position + Vector2.Transform(Link?.LocalCenter ?? default, Pose2D.Rotation(Pose.Angle));

    public bool IsAsleep => Link is { Solver.Awake: false };

    internal BodyLink2D? Link { get; private set; }

    private Pose2D Pose => Link?.Track.Read() ?? Pose2D.Of(Owner);

    public void WakeUp() => Link?.Solver.Awake = true;

    /// <summary>A force or an acceleration acts for the next step; an impulse changes <see cref="Velocity"/> at once.</summary>
    public void AddForce(Vector2 amount, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;
        if (IsInstant(mode))
            Velocity += amount * MassFactor(mode) / Mass;
        else if (IsRunning)
            force += amount * MassFactor(mode);
    }

    public void AddForceAt(Vector2 amount, Vector2 worldPoint, ForceMode mode = ForceMode.Force)
    {
        AddForce(amount, mode);
        AddTorque(Segments2D.Cross(worldPoint - CenterOfMass, amount), mode);
    }

    /// <summary>Anticlockwise.</summary>
    public void AddTorque(float amount, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;
        if (IsInstant(mode))
            angularImpulse += amount * MassFactor(mode);
        else if (IsRunning)
            torque += amount * MassFactor(mode);
    }

    /// <summary>Travels there during the next step, colliding on the way, and leaves <see cref="Velocity"/> as it was.</summary>
    public void MoveTo(Vector2 position) => goal = position;

    /// <summary>Hands over what was asked of the body since the last step.</summary>
    internal Orders2D TakeOrders()
    {
        var orders = new Orders2D(force, torque, angularImpulse, goal);
        (force, torque, angularImpulse, goal) = (default, 0, 0, null);
        return orders;
    }

    protected override void Enabled() => Link = World2D.Current.Add(this);

    protected override void Disabled()
    {
        World2D.Current.Remove(Link!);
        Link = null;
        TakeOrders();
    }

    private static bool IsInstant(ForceMode mode) => mode is ForceMode.Impulse or ForceMode.VelocityChange;

    private float MassFactor(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange ? Mass : 1;
}
