namespace Pacifolium.Engine;

/// <summary>Lets physics move an object. Its shape is the colliders on it and below it, down to the next body.</summary>
public sealed partial class Body3D : Component
{
    private const float LeastMass = 1e-4f;

    public Body3D() => State = new(this);

    public float Mass { get; set => Reconfigure(ref field, MathF.Max(value, LeastMass)); } = 1;

    /// <summary>The rate at which speed is lost: 1 leaves about a third of it after a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The fastest it may spin, in radians a second.</summary>
    public float MaxSpin { get; set; } = 100;

    public bool UsesGravity { get; set => Reconfigure(ref field, value); } = true;

    public Frozen3D Frozen { get; set => Reconfigure(ref field, value); }

    /// <summary>The point that it balances on, in the object's own space. None takes the middle of its colliders.</summary>
    public Vector3? Balance { get; set => Reconfigure(ref field, value); }

    /// <summary>A kinematic body goes wherever its object is put, and pushes others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            FollowObject();
            field = value;
            if (IsRunning)
                Restart();
            (State.Velocity, State.Spin, State.Pushes) = (default, default, default);
        }
    }

    public Vector3 Velocity
    {
        get => State.Velocity;
        set => SetMotion(ref State.Velocity, value * State.FreeAxes);
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => State.Spin;
        set => SetMotion(ref State.Spin, value);
    }

    /// <summary>A still body soon sleeps, with a velocity of exactly zero, until something disturbs it.</summary>
    public bool IsAsleep => IsRunning && !IsKinematic && !State.IsAwake;

    /// <summary>In world space.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            if (!IsRunning)
                return Owner.Position;
            Runtime.System<SolidSpace>().Sync();
            return State.Center;
        }
    }

    internal BodyState State { get; }

    public void WakeUp() => State.Wake();

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(force))
            return;
        var change = mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            State.Pushes.Acceleration += change;
        else
            Velocity += change;
    }

    /// <summary>Twists about a world axis. The spin shows after the next step.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(torque))
            return;
        var overStep = mode is ForceMode.Force or ForceMode.Acceleration ? torque : torque / Time.PhysicsDelta;
        if (mode is ForceMode.Force or ForceMode.Impulse)
            State.Pushes.Torque += overStep;
        else
            State.Pushes.AngularAcceleration += overStep;
    }

    /// <summary>Pushes at a world point, which also twists the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - CenterOfMass, force), mode);
    }

    /// <summary>Pushes away from a point, the less the farther off, and not at all beyond <paramref name="radius"/>.</summary>
    public void AddBlast(float force, Vector3 center, float radius, ForceMode mode = ForceMode.Force)
    {
        var away = CenterOfMass - center;
        AddForce(away.Normalized * force * (1 - Maths.Fraction(0, radius, away.Length())), mode);
    }

    private bool Accepts(Vector3 push)
    {
        if (IsKinematic || push == Vector3.Zero || !push.IsUsable)
            return false;
        WakeUp();
        return true;
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || !value.IsUsable || motion == value)
            return;
        motion = value;
        WakeUp();
    }

    private void Reconfigure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        State.IsStale = true;
    }
}
