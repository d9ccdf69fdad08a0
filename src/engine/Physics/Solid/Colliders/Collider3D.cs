namespace Pacifolium.Engine;

/// <summary>A shape that casts can hit and bodies can bump into. It takes its object's pose and scale.</summary>
public abstract class Collider3D : Component
{
    // Fields, since every cast and every step scans them.
    internal Convex Shape;
    internal Placement At;
    internal Bounds Box;

    private const float RoundingError = 1e-10f;

    private bool isStale = true;
    private int poseVersion;
    private Vector3 fittedScale;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing, and reports what passes through it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>Layers that it neither bumps into nor triggers.</summary>
    public LayerMask PassesThrough { get; set; }

    /// <summary>The nearest enabled body on the object or above it.</summary>
    public Body3D? Body
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Get<Body3D>() is { IsEnabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>In world space; a point while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!IsRunning)
                return new(Owner.Position, Owner.Position);
            Runtime.System<SolidSpace>().Sync();
            return Box;
        }
    }

    /// <summary>Rises with the order in which colliders were enabled, so that runs repeat.</summary>
    internal int Id { get; set; }

    internal bool IsListed { get; set; }

    internal BodyState State { get; private set; } = null!;

    /// <summary>Its pose within its body.</summary>
    internal Placement Offset { get; private set; }

    /// <summary>It has jumped or changed since the last step, so what the solver remembers of it is wrong.</summary>
    internal bool IsDisturbed { get; set; }

    internal List<Collider3D>? Ignored { get; set; }

    internal bool IsSolid => !IsTrigger && HasShape;

    internal virtual bool HasShape => true;

    /// <summary>The triangles to use in place of <see cref="Shape"/>, if it is hollow.</summary>
    internal virtual MeshShape? Triangles => null;

    private protected virtual bool IsOutdated => false;

    /// <summary>Catches up with its object and its own settings.</summary>
    internal void Sync(BodyState ground, bool mayHaveNewBody)
    {
        isStale |= IsOutdated;
        if (!isStale && !mayHaveNewBody && poseVersion == Owner.PoseVersion)
            return;
        poseVersion = Owner.PoseVersion;
        if (isStale || mayHaveNewBody)
            Join(Body is { IsRunning: true } body ? body.State : ground);

        var (offset, scale) = (MeasureOffset(), Owner.WorldScale);
        var tolerance = State.Body is null ? 0 : RoundingError * (1 + Owner.Position.LengthSquared());
        var hasShifted = Vector3.DistanceSquared(offset.Position, Offset.Position) > tolerance
            || !Placement.IsNear(offset.Rotation, Offset.Rotation);
        if (!(isStale || hasShifted || scale != fittedScale) || !offset.IsUsable || !scale.IsUsable)
            return;
        Shape = Fit(Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new(Convex.Thinnest)), scale));
        (Offset, fittedScale, isStale, IsDisturbed, State.IsStale) = (offset, scale, false, true, true);
        Place();
    }

    /// <summary>Gives up its place in the list of colliders if it has been switched off.</summary>
    internal bool LeaveIfOff()
    {
        IsListed = IsRunning;
        return !IsListed;
    }

    internal void Place()
    {
        At = State.Pose.ToWorld(Offset);
        Box = Shape.Bounds.Placed(At);
    }

    protected sealed override void Enabled()
    {
        Runtime.System<ColliderPresses>();
        isStale = true;
        Runtime.System<SolidSpace>().Add(this);
    }

    protected sealed override void Disabled()
    {
        var space = Runtime.System<SolidSpace>();
        space.NoteRemovedCollider();
        Join(space.Ground);
    }

    protected sealed override void Reparented() => isStale = true;

    /// <summary>The shape at a world scale, which is never zero but may be negative.</summary>
    private protected abstract Convex Fit(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private Placement MeasureOffset()
    {
        if (ReferenceEquals(State.Body?.Owner, Owner))
            return new(Center * Owner.WorldScale, Quaternion.Identity);
        var world = new Placement(Owner.PointToWorld(Center), Owner.Rotation);
        return State.Body?.Owner is { } holder ? new Placement(holder.Position, holder.Rotation).Inverse().ToWorld(world) : world;
    }

    private void Join(BodyState state)
    {
        if (state == State)
            return;
        if (State?.Colliders.Remove(this) == true)
            State.IsStale = true;
        if (state.Body is not null)
            state.Colliders.Add(this);
        (State, isStale) = (state, true);
    }
}
