using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Pacifolium.Engine;

/// <summary>Ties its object's body to another body, or to the world. Every setting can change at any time.</summary>
public abstract class Joint2D : Component
{
    private Joint? joint;

    /// <summary>None ties the body to the world. The joint is slack while the other body is switched off or gone.</summary>
    public Body2D? Connected { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>
    /// In the connected object's space, or the world's. Left unset, it is where <see cref="Anchor"/> lies at first.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set; }

    /// <summary>Whether the two bodies still bump into each other.</summary>
    public bool BodiesCollide { get; set; }

    internal virtual bool NeedsFineSteps => false;

    internal void Sync(SolverWorld world, Body ground)
    {
        var own = Owner.Get<Body2D>()?.Link?.Solver;
        var other = Connected is null ? ground : Connected.Link?.Solver;
        var collides = BodiesCollide || Connected is null;
        if (joint is not null && (joint.BodyA != other || joint.BodyB != own || joint.CollideConnected != collides))
            Release();
        if (own is null || other is null || own == other || (own.BodyType != BodyType.Dynamic && other.BodyType != BodyType.Dynamic))
        {
            Release();
            return;
        }

        var ownAnchor = OnBody(Anchor, Owner);
        var otherAnchor = ConnectedAnchor;
        if (otherAnchor is { } anchor && Connected is not null)
            otherAnchor = OnBody(anchor, Connected.Owner);
        if (joint is null)
        {
            otherAnchor ??= other.GetLocalPoint(own.GetWorldPoint(ownAnchor.ForSolver)).Plain;
            joint = Create(other, own, otherAnchor.Value, ownAnchor);
            joint.CollideConnected = collides;
            world.Add(joint);
            own.Awake = other.Awake = true;
        }

        if (Tune(joint, otherAnchor, ownAnchor))
            own.Awake = other.Awake = true;
    }

    protected override void Enabled() => World2D.Current.Joints.Add(this);

    protected override void Disabled()
    {
        Release();
        World2D.Current.Joints.Remove(this);
    }

    private protected abstract Joint Create(Body other, Body own, Vector2 otherAnchor, Vector2 ownAnchor);

    /// <summary>Passes the settings on, and says whether they changed enough to wake the bodies.</summary>
    private protected abstract bool Tune(Joint solverJoint, Vector2? otherAnchor, Vector2 ownAnchor);

    private static Vector2 OnBody(Vector2 point, SceneObject carrier) =>
        Vector2.Transform(point, Pose2D.PlacementOf(carrier, carrier));

    private void Release()
    {
        // The solver has already dropped a joint that lost one of its bodies.
        if (joint is { BodyA.World: { } world, BodyB.World: not null })
            world.Remove(joint);
        joint = null;
    }
}
