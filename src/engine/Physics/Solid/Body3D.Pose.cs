namespace Pacifolium.Engine;

// Keeps the simulated pose and the object's pose in step, whichever of them moves.
public sealed partial class Body3D
{
    private Placement shown;
    private int shownVersion;

    /// <summary>Where physics has the object, which is up to a step ahead of where it is drawn. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => IsRunning ? State.Pushes.Destination ?? FollowObject().Position : Owner.Position;
        set
        {
            Owner.Position = value;
            if (IsRunning && value.IsUsable)
                Jump(FollowObject() with { Position = value });
        }
    }

    public Quaternion Rotation
    {
        get => IsRunning ? FollowObject().Rotation : Owner.Rotation;
        set => Owner.Rotation = value;
    }

    /// <summary>How many objects are above this one; outer bodies are placed before those nested in them.</summary>
    internal int Depth { get; private set; }

    /// <summary>Travels there in the next step, pushing what is loose and stopping at what is not. The velocity is kept.</summary>
    public void MoveTo(Vector3 position)
    {
        if (IsKinematic || !IsRunning)
        {
            Owner.Position = position;
        }
        else if (position.IsUsable)
        {
            FollowObject();
            State.Pushes.Destination = position;
            WakeUp();
        }
    }

    /// <summary>Takes over any move that game code has made to the object.</summary>
    internal Placement FollowObject()
    {
        if (!IsRunning || Owner.PoseVersion == shownVersion)
            return State.Pose;
        var before = shown;
        RememberShown();
        if (!shown.IsUsable)
            return State.Pose;
        if (IsKinematic)
            State.Carry(shown);
        else if (!shown.IsNear(before))
            Jump(Merge(State.Pose, before, shown));
        return State.Pose;
    }

    /// <summary>Puts the object between the last two steps' poses.</summary>
    internal void Show(float fraction)
    {
        var (from, to) = (State.Previous, State.Pose);
        var pose = from == to || fraction == 1
            ? to
            : new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Slerp(from.Rotation, to.Rotation, fraction));
        if (IsKinematic || (Owner.PoseVersion == shownVersion && pose.IsNear(shown)))
            return;
        (Owner.Position, Owner.Rotation) = pose;
        RememberShown();
    }

    protected override void Enabled()
    {
        Restart();
        Reparented();
        Runtime.System<SolidSpace>().Add(this);
    }

    protected override void Disabled()
    {
        Runtime.System<SolidSpace>().Remove(this);
        (State.Velocity, State.Spin, State.Pushes) = (default, default, default);
    }

    protected override void Reparented()
    {
        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Depth++;
        Runtime.System<SolidSpace>().NoteRearranged();
    }

    // The object trails the simulation, so only what was really changed is taken: steering along x must not slow a fall.
    private static Placement Merge(Placement pose, in Placement before, in Placement now)
    {
        var position = pose.Position;
        for (var axis = 0; axis < 3; axis++)
        {
            if (!Placement.IsNear(now.Position, now.Position.WithElement(axis, before.Position[axis])))
                position[axis] = now.Position[axis];
        }

        return new(position, Placement.IsNear(now.Rotation, before.Rotation) ? pose.Rotation : now.Rotation);
    }

    private void Jump(in Placement pose)
    {
        if (!IsKinematic && pose != State.Pose)
            State.Teleport(pose, Merge(State.Previous, State.Pose, pose));
    }

    private void Restart()
    {
        RememberShown();
        var pose = shown.IsUsable ? shown : Placement.Identity;
        State.Teleport(pose, pose);
        State.IsStale = true;
    }

    private void RememberShown() => (shown, shownVersion) = (new(Owner.Position, Owner.Rotation), Owner.PoseVersion);
}
