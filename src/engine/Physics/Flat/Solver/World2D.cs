/*
 * Owns the solver and registers the bodies, colliders, joints and rows that take part. The
 * constructor ties the solver's contact filter to Rules and the start of a contact to NoteImpact,
 * both of which rely on a fixture's Tag being its collider. Ids tell the pairs whether a collider
 * is still registered, and slots let one be removed without a search.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Pacifolium.Engine;

/// <summary>Everything flat that is running. This file keeps the lists; the other takes the steps.</summary>
internal sealed partial class World2D : RuntimeSystem
{
    private readonly SweepSaver2D sweepSaver = new();
    private readonly SolverWorld solver;
    private readonly List<BodyLink2D> bodies = [];
    private readonly Pairs2D pairs = new();
    private readonly TriggerScan2D triggers;
    private readonly Body ground;
    private int lastId;

    public World2D()
    {
        solver = new(sweepSaver) { Gravity = Physics2D.DefaultGravity.ForSolver };
        triggers = new(Rules, pairs);
        ground = solver.CreateBody();
        solver.ContactManager.ContactFilter = (a, b) => Rules.Allow((Collider2D)a.Tag, (Collider2D)b.Tag);
        solver.ContactManager.BeginContact = NoteImpact;
    }

    public static World2D Current => Runtime.System<World2D>();

    public List<Collider2D> Colliders { get; } = [];

    public List<Joint2D> Joints { get; } = [];

    public List<ImpactRow2D> Rows { get; } = [];

    public Rules2D Rules { get; } = new();

    /// <summary>A shape for queries to fill in.</summary>
    public Convex2D Probe { get; } = new();

    public int BodyCount => bodies.Count;

    /// <summary>Changes whenever a body comes or goes, and with it perhaps the body that a collider belongs to.</summary>
    public int BodyVersion { get; private set; }

    public Vector2 Gravity
    {
        get => solver.Gravity.Plain;
        set
        {
            // Without this check, setting the same value in every frame would keep all bodies
            // awake.
            if (value == Gravity)
                return;
            solver.Gravity = value.ForSolver;
            foreach (var body in bodies)
                body.Solver.Awake = true;
        }
    }

    public BodyLink2D Add(Body2D body)
    {
        BodyVersion++;
        bodies.Add(new(body, solver));
        return bodies[^1];
    }

    public void Remove(BodyLink2D body)
    {
        BodyVersion++;
        bodies.Remove(body);
        solver.Remove(body.Solver);
        body.Solver.Tag = null;
    }

    public void Add(Collider2D collider)
    {
        (collider.Id, collider.Slot) = (++lastId, Colliders.Count);
        Colliders.Add(collider);
    }

    public void Remove(Collider2D collider)
    {
        collider.Link?.Release();
        // No registered collider has Id 0, since lastId is raised before use, so the pairs that
        // knew this one stop matching their keys.
        collider.Id = 0;
        // The last collider fills the gap, so order is not kept: removing B from A, B, C, D leaves
        // A, D, C, and D takes slot 1.
        var last = Colliders[^1];
        (Colliders[collider.Slot], last.Slot) = (last, collider.Slot);
        Colliders.RemoveAt(Colliders.Count - 1);
    }
}
