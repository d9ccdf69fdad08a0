namespace Pacifolium.Engine;

/// <summary>
/// A behaviour on a scene object. Scene data is its public fields and publicly settable properties:
/// a copy of the object takes those, and everything private starts afresh.
/// </summary>
public abstract partial class Component : Entity
{
    private bool hasWoken;
    private bool hasRoutines;

    public SceneObject Owner { get; internal set; } = null!;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Runtime.Current.Routines.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Runtime.Current.Routines.StopAll(this);
        hasRoutines = false;
    }

    public override void DestroyNow()
    {
        Retire();
        Owner.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void Wake() { }

    protected virtual void Enabled() { }

    /// <summary>Once, at the head of the first frame in which this is running.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Frame() { }

    protected virtual void LateFrame() { }

    protected virtual void Disabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The object, or one above it, got another parent.</summary>
    protected virtual void Reparented() { }

    protected virtual void Paused(bool paused) { }

    protected virtual void Quitting() { }

    /// <summary>This very object got another parent. Unlike <see cref="Reparented"/>, it also reaches a sleeping component.</summary>
    internal virtual void ParentChanged(bool keptWorldPose) { }

    /// <summary>Sends whichever callbacks bring this in step with its object and its own switch.</summary>
    internal void Refresh()
    {
        if (Owner is null || !IsAlive)
            return;
        if (Owner.IsActiveInScene && !hasWoken)
        {
            hasWoken = true;
            Guard.Run(static self => self.Wake(), this);
        }

        if (!Owner.IsActiveInScene)
            StopRoutines();
        SetRunning(IsAlive && IsEnabled && Owner.IsActiveInScene);
    }

    internal void Retire()
    {
        if (!IsAlive)
            return;
        StopRoutines();
        SetRunning(false);
        if (hasWoken)
        {
            hasWoken = false;
            Guard.Run(static self => self.Destroyed(), this);
        }

        IsAlive = false;
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard.Run(static self => self.Start(), this);
    }

    internal void RunPhysicsStep() => PhysicsStep();

    internal void RunFrame() => Frame();

    internal void RunLateFrame() => LateFrame();

    internal void NotifyReparented()
    {
        if (IsRunning)
            Guard.Run(static self => self.Reparented(), this);
    }

    internal void NotifyPaused(bool paused) => Guard.Run(static (self, value) => self.Paused(value), this, paused);

    internal void NotifyQuitting() => Guard.Run(static self => self.Quitting(), this);

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Scheduler.Admit(this);
            Guard.Run(static self => self.Enabled(), this);
        }
        else
        {
            Guard.Run(static self => self.Disabled(), this);
        }
    }
}
