using Jitter2.Dynamics.Constraints;

namespace Pacifolium.Engine;

/// <summary>Ties a point of its object to another body or to the world. An object without a body is a fixed point.</summary>
public abstract class Joint3D : Component
{
    private readonly List<Constraint> constraints = [];
    private (BodyState? Own, int OwnRevision, BodyState? Other, int OtherRevision) built;
    private Vector3? restAnchor;
    private Quaternion restRotation;
    private (Vector3 Own, Vector3 Other) lastAnchors;

    /// <summary>The body at the other end; none is the world.</summary>
    public Body3D? Connected
    {
        get;
        set
        {
            Unlink();
            (field, restAnchor) = (value, null);
        }
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the connected object's space, or the world's. None is wherever <see cref="Anchor"/> starts out.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    /// <summary>Whether the two bodies still bump into each other.</summary>
    public bool BodiesCollide { get; set; }

    private protected BodyState Own => built.Own!;

    private protected BodyState Other => built.Other!;

    /// <summary>The solver's units in one of the world's.</summary>
    private protected float Scale { get; private set; }

    private protected bool IsLinked => built.Own is not null;

    private protected Vector3 OwnPoint =>
        Own.Body is null ? Owner.PointToWorld(Anchor) : Own.Pose.ToWorld(Anchor * Owner.WorldScale);

    private protected Vector3 OtherPoint =>
        Other.Pose.ToWorld(ConnectedAnchor * (Connected?.Owner.WorldScale ?? Vector3.One) ?? restAnchor!.Value);

    /// <summary>The object's rotation if it had not turned against the other end since they were joined.</summary>
    private protected Quaternion RestRotation => Other.Pose.Rotation * restRotation;

    internal void Prepare(Jitter2.World solver, BodyState ground, float solverScale)
    {
        var own = Owner.Get<Body3D>() is { IsRunning: true } body ? body.State : ground;
        var other = Connected is null ? ground : Connected.IsRunning ? Connected.State : own;
        if (built != (own, own.Revision, other, other.Revision))
        {
            Unlink();
            if (own != other)
                Link(solver, own, other, solverScale);
        }

        if (!IsLinked)
            return;
        var anchors = (OwnPoint, OtherPoint);
        var hasFixedEndMoved = (!Own.IsDynamic && anchors.OwnPoint != lastAnchors.Own)
            || (!Other.IsDynamic && anchors.OtherPoint != lastAnchors.Other);
        lastAnchors = anchors;
        if (hasFixedEndMoved)
            WakeBoth();
        Update(anchors.OwnPoint * Scale, anchors.OtherPoint * Scale);
    }

    /// <summary>Applies whatever springiness the joint has, ahead of the solver.</summary>
    internal void Act(float seconds)
    {
        if (IsLinked && (Own.IsAwake || Other.IsAwake))
            Pull(seconds);
    }

    protected sealed override void Enabled() => Runtime.System<SolidSpace>().Joints.Add(this);

    protected sealed override void Disabled()
    {
        Runtime.System<SolidSpace>().Joints.Remove(this);
        Unlink();
    }

    /// <summary>The impulse of a damped spring, taken at the end of the split so that no stiffness can blow up.</summary>
    private protected static float SpringImpulse(
        float stretch, float speed, float stiffness, float damping, float yield, float seconds)
    {
        var resistance = damping + seconds * stiffness;
        return -seconds * (stiffness * stretch + resistance * speed) / (1 + yield * seconds * resistance);
    }

    /// <summary>Makes the joint's constraints with <see cref="Constrain{T}"/>.</summary>
    private protected virtual void Build(Jitter2.World solver) { }

    /// <summary>Hands the solver the anchors, in its own units, and any other setting that may have changed.</summary>
    private protected virtual void Update(Vector3 ownPoint, Vector3 otherPoint) { }

    private protected virtual void Pull(float seconds) { }

    private protected T Constrain<T>(Jitter2.World solver)
        where T : Constraint, new()
    {
        var constraint = solver.CreateConstraint<T>(Other.Twin!, Own.Twin!);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void WakeBoth()
    {
        Own.Wake();
        Other.Wake();
    }

    private void Link(Jitter2.World solver, BodyState own, BodyState other, float solverScale)
    {
        (built, Scale) = ((own, own.Revision, other, other.Revision), solverScale);
        if (restAnchor is null)
            (restAnchor, restRotation) = (other.Pose.ToLocal(OwnPoint), Quaternion.Conjugate(other.Pose.Rotation) * own.Pose.Rotation);
        if (!BodiesCollide && own.Body is not null && other.Body is not null)
            own.JoinedTo.Add(other);
        Build(solver);
        WakeBoth();
    }

    internal void Unlink()
    {
        if (!IsLinked)
            return;
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        constraints.Clear();
        Own.JoinedTo.Remove(Other);
        WakeBoth();
        built = default;
    }
}
