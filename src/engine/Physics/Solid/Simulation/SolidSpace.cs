namespace Pacifolium.Engine;

/// <summary>All the 3D bodies and colliders of a run. Changes to them are picked up when a cast or a step next needs them.</summary>
internal sealed class SolidSpace : RuntimeSystem
{
    private readonly List<Collider3D> colliders = [];
    private Stepper stepper;
    private bool hasRemovals;
    private bool isRearranged;
    private bool wasUsed;
    private int lastId;

    public SolidSpace() => (Casts, stepper) = (new(this), new(this));

    public Casts Casts { get; private set; }

    public CollisionRules Rules { get; } = new();

    public Meetings Meetings { get; } = new();

    /// <summary>Stands in for the body of every collider that has none.</summary>
    public BodyState Ground { get; } = new(null);

    public List<Body3D> Bodies { get; } = [];

    public List<Joint3D> Joints { get; } = [];

    public List<PhysicsTuning3D> Tunings { get; } = [];

    public List<Collider3D> Colliders
    {
        get
        {
            // Removing in one sweep keeps closing a field of thousands cheap.
            if (hasRemovals)
                colliders.RemoveAll(static collider => collider.LeaveIfOff());
            hasRemovals = false;
            return colliders;
        }
    }

    public Vector3 Gravity
    {
        get;
        set
        {
            if (field == value || !value.IsUsable)
                return;
            field = value;
            foreach (var body in Bodies)
                body.WakeUp();
        }
    } = Physics3D.DefaultGravity;

    public void Add(Body3D body) => Bodies.Add(body);

    public void Remove(Body3D body)
    {
        Bodies.Remove(body);
        stepper.Release(body.State);
        NoteRearranged();
    }

    public void Add(Collider3D collider)
    {
        if (collider.Id == 0)
            collider.Id = ++lastId;
        if (!collider.IsListed)
            colliders.Add(collider);
        (collider.IsListed, wasUsed) = (true, true);
    }

    public void NoteRemovedCollider() => hasRemovals = true;

    public void NoteRearranged() => isRearranged = true;

    /// <summary>Catches up with whatever game code has done to the objects.</summary>
    public void Sync()
    {
        if (isRearranged)
            SortOuterFirst();
        foreach (var body in Bodies)
            body.FollowObject();
        foreach (var collider in Colliders)
            collider.Sync(Ground, isRearranged);
        isRearranged = false;
        foreach (var body in Bodies)
        {
            if (body.State.IsStale)
                body.State.Weigh();
        }
    }

    protected internal override void BeginFrame()
    {
        if (wasUsed && Bodies.Count == 0 && Joints.Count == 0 && Meetings.IsEmpty && Colliders.Count == 0)
            StartAfresh();
        Show(1);
    }

    protected internal override void StepPhysics()
    {
        if (Bodies.Count == 0 && Meetings.IsEmpty)
            return;
        Sync();
        stepper.Step();
        Show(1);
        Meetings.Deliver();
    }

    protected internal override void AfterPhysics() => Show(Time.StepFraction);

    protected internal override void Shutdown() => stepper.Close();

    // The workers' scratch data still points into whatever they last worked on, and would keep all of it alive.
    private void StartAfresh()
    {
        stepper.Close();
        (Casts, stepper, wasUsed) = (new(this), new(this), false);
    }

    private void Show(float fraction)
    {
        if (isRearranged)
            SortOuterFirst();
        foreach (var body in Bodies)
            body.FollowObject();
        foreach (var body in Bodies)
            body.Show(fraction);
    }

    // By insertion, which keeps equals in their order and has nothing to do in the usual case.
    private void SortOuterFirst()
    {
        for (var i = 1; i < Bodies.Count; i++)
        {
            for (var j = i; j > 0 && Bodies[j - 1].Depth > Bodies[j].Depth; j--)
                (Bodies[j - 1], Bodies[j]) = (Bodies[j], Bodies[j - 1]);
        }
    }
}
