namespace Pacifolium.Engine;

// What happens to a body around each solve: forces and drag if it is dynamic, keeping up with its object if not.
internal sealed partial class BodyState
{
    // A kinematic body that is put down far away has not travelled there, and must not fling what it lands on.
    private const float FastestCarry = 80;

    private Placement carriedFrom;
    private Placement carriedTo;
    private double lastStepTime;
    private bool wasCarriedInStep;
    private Vector3 ownVelocity;

    /// <summary>Awake when the current split began.</summary>
    public bool IsSimulated { get; private set; }

    public bool IsCarried => !IsDynamic && (Velocity != Vector3.Zero || Spin != Vector3.Zero);

    /// <summary>How far the latest split moved it.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>The share of <see cref="Travel"/> that it can make before it runs into something.</summary>
    public float Share { get; set; } = 1;

    public void Carry(in Placement pose)
    {
        wasCarriedInStep |= Time.InPhysicsStep;
        Place(pose);
    }

    public void BeginStep()
    {
        var now = Runtime.Current.Clock.Now;
        if (!IsDynamic)
        {
            // Frames and steps do not line up, so a steady glide is steady only when timed by the frames that made it.
            var elapsed = (float)(now - lastStepTime);
            MeasureCarry(wasCarriedInStep || elapsed <= 0 || elapsed > 3 * Time.PhysicsDelta ? Time.PhysicsDelta : elapsed);
        }
        else if (Pushes.Destination is { } destination)
        {
            (ownVelocity, Velocity) = (Velocity, (destination - Pose.Position) / Time.PhysicsDelta);
        }

        (Previous, lastStepTime, wasCarriedInStep) = (Pose, now, false);
    }

    public void BeginSplit(float timeLeft)
    {
        IsSimulated = IsAwake;
        if (IsCarried)
        {
            var turnLeft = Quaternion.CreateFromAxisAngle(Spin.Normalized, -Spin.Length() * timeLeft);
            PlaceCenter(carriedTo.ToWorld(localCenter) - Velocity * timeLeft, Quaternion.Normalize(turnLeft * carriedTo.Rotation));
        }

        SendPose();
    }

    public void Accelerate(Vector3 gravity, float seconds)
    {
        if (!IsAwake)
            return;
        if (Pushes.Destination is null)
            Velocity = (Velocity + Pull(gravity) * seconds) * MathF.Exp(-body!.Drag * seconds);
        Spin += (Pushes.AngularAcceleration + SpinFrom(Pushes.Torque)) * seconds;
        Spin *= MathF.Exp(-body!.AngularDrag * seconds);
    }

    /// <summary>Goes back to where it first met something, at the speed that it had there, for the next split to deal with.</summary>
    public void StopShort(Vector3 gravity, float seconds)
    {
        if (Share >= 1 || !IsDynamic)
            return;
        Place(Pose.Shifted(Travel * (Share - 1)));
        if (body!.UsesGravity && Twin!.Contacts.Count == 0)
            Velocity -= gravity * (seconds * (1 - Share));
    }

    public void EndStep()
    {
        if (IsCarried)
            Place(carriedTo);
        if (Pushes.Destination is not null)
            Velocity = ownVelocity;
        Pushes = default;
    }

    private Vector3 Pull(Vector3 gravity) => body!.UsesGravity ? gravity + Pushes.Acceleration : Pushes.Acceleration;

    private void MeasureCarry(float seconds)
    {
        carriedTo = Pose;
        Velocity = (Center - carriedFrom.ToWorld(localCenter)) / seconds;
        Spin = Placement.TurnBetween(carriedFrom.Rotation, Pose.Rotation) / seconds;
        carriedFrom = Pose;
        if (Velocity.Length() <= FastestCarry && Spin.Length() <= FastestCarry)
            return;
        (Velocity, Spin) = (default, default);
        Disturb();
    }
}
