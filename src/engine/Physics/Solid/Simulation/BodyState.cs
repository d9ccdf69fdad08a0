namespace Pacifolium.Engine;

/// <summary>A body's pose and motion in world units. Colliders without a body share one that never moves.</summary>
internal sealed partial class BodyState(Body3D? body)
{
    public Vector3 Velocity;
    public Vector3 Spin;
    public Pushes Pushes;

    private Vector3 localCenter;

    public Body3D? Body => body;

    public List<Collider3D> Colliders { get; } = [];

    /// <summary>Bodies that a joint lets it pass through.</summary>
    public List<BodyState> JoinedTo { get; } = [];

    public Placement Pose { get; private set; } = Placement.Identity;

    /// <summary>The pose before the latest step.</summary>
    public Placement Previous { get; private set; } = Placement.Identity;

    public Vector3 Center => Pose.ToWorld(localCenter);

    public bool IsDynamic => body is { IsKinematic: false };

    /// <summary>Its settings or its colliders have changed since the solver last heard of them.</summary>
    public bool IsStale { get; set; } = true;

    /// <summary>1 on each axis along which it may move.</summary>
    public Vector3 FreeAxes => new(Free(Frozen3D.PositionX), Free(Frozen3D.PositionY), Free(Frozen3D.PositionZ));

    public void Teleport(in Placement pose, in Placement previous)
    {
        (Previous, carriedFrom, Pushes.Destination) = (previous, pose, null);
        Place(pose);
        Disturb();
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Center);

    /// <summary>How much a unit impulse at a point changes that point's speed in the same direction.</summary>
    public float Yield(Vector3 point, Vector3 direction) => !IsDynamic
        ? 0
        : Vector3.Dot(direction, direction * FreeAxes) / body!.Mass + YieldAbout(Vector3.Cross(point - Center, direction));

    public float YieldAbout(Vector3 axis) => Vector3.Dot(axis, SpinFrom(axis));

    public void Push(Vector3 point, Vector3 impulse)
    {
        if (!IsDynamic)
            return;
        Velocity += impulse * FreeAxes / body!.Mass;
        Twist(Vector3.Cross(point - Center, impulse));
    }

    public void Twist(Vector3 angularImpulse) => Spin += SpinFrom(angularImpulse);

    private float Free(Frozen3D axis) => (body!.Frozen & axis) == 0 ? 1 : 0;

    private void Place(in Placement pose)
    {
        Pose = pose;
        foreach (var collider in Colliders)
            collider.Place();
    }

    private void PlaceCenter(Vector3 center, Quaternion rotation) => Place(new(center - rotation * localCenter, rotation));

    private void Disturb()
    {
        foreach (var collider in Colliders)
            collider.IsDisturbed = true;
        Wake();
    }
}
