using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pacifolium.Engine;

// The body's twin in the solver, which has no shapes and works in units that are `scale` times smaller.
internal sealed partial class BodyState
{
    public const float SleepSpeed = 0.03f;
    private const float SleepSpin = 0.08f;
    private static readonly TimeSpan SleepDelay = TimeSpan.FromSeconds(0.4);

    private float scale = 1;
    private bool isWaking;

    public RigidBody? Twin { get; set; }

    /// <summary>Goes up whenever the twin is replaced or its centre of mass shifts, which joints have to follow.</summary>
    public int Revision { get; private set; }

    public bool IsAwake => IsDynamic && (isWaking || Twin is null || Twin.IsActive);

    public void Wake() => isWaking = true;

    public void Configure(Jitter2.World solver, float solverScale)
    {
        if (!IsStale && Twin is not null)
            return;
        if (Twin is null)
        {
            Twin = solver.CreateRigidBody();
            (Twin.AffectedByGravity, Twin.Damping) = (false, (0, 0));
            (Twin.DeactivationThreshold, Twin.DeactivationTime) = ((SleepSpin, SleepSpeed * solverScale), SleepDelay);
            Revision++;
        }

        (IsStale, scale) = (false, solverScale);
        Weigh();
        Twin.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        Twin.AllowedMotion = IsDynamic ? MotionAxes.All & ~(MotionAxes)body!.Frozen : MotionAxes.All;
        Twin.SetMassInertia(MassProperties.Inertia(Colliders, localCenter, body!.Mass * scale * scale), body.Mass);
        Disturb();
    }

    /// <summary>Finds the centre of mass again if the colliders have changed.</summary>
    public void Weigh()
    {
        var center = body!.Balance * body.Owner.WorldScale ?? MassProperties.Center(Colliders);
        if (center == localCenter)
            return;
        localCenter = center;
        Revision++;
    }

    /// <summary>Tells the solver of a pose that it did not work out itself.</summary>
    public void SendPose()
    {
        // Setting the rotation this way refreshes the inertia but drops the remembered contacts.
        if (IsDynamic && (Quaternion)Twin!.Orientation != Pose.Rotation)
            Twin.Orientation = Pose.Rotation;
        (Twin!.Data.Position, Twin.Data.Orientation) = (Center * scale, Pose.Rotation);
    }

    public void SendMotion()
    {
        if (IsDynamic && !IsAwake)
        {
            (Velocity, Spin) = (default, default);
            return;
        }

        if (IsDynamic)
        {
            Velocity *= FreeAxes;
            Spin = Spin.LimitedTo(body!.MaxSpin)
                * new Vector3(Free(Frozen3D.RotationX), Free(Frozen3D.RotationY), Free(Frozen3D.RotationZ));
        }

        (Twin!.Data.Velocity, Twin.Data.AngularVelocity) = (Velocity * scale, Spin);
        if (IsDynamic ? isWaking : IsCarried)
            Twin.SetActivationState(true);
        isWaking = false;
    }

    public void ReceiveMotion()
    {
        (Travel, Share) = (default, 1);
        if (!IsDynamic)
            return;
        ref var data = ref Twin!.Data;
        var (center, rotation) = ((Vector3)data.Position / scale, (Quaternion)data.Orientation);
        if (!Twin.IsActive || !new Placement(center, rotation).IsUsable)
        {
            (Velocity, Spin) = (default, default);
            return;
        }

        (Velocity, Spin) = ((Vector3)data.Velocity / scale, data.AngularVelocity);
        Travel = (center - Center) * FreeAxes;
        PlaceCenter(Center + Travel, rotation);
    }

    private Vector3 SpinFrom(Vector3 angularImpulse) =>
        IsDynamic ? (Vector3)JVector.Transform(angularImpulse, Twin!.Data.InverseInertiaWorld) * (scale * scale) : default;
}
