/*
 * Advances the bodies and joints of one SolidSpace by a physics step, on a Jitter2 world that is
 * kept from step to step. Step readies the world, drops stale contacts and gathers the solid
 * colliders, then runs one or more splits before triggers and meetings are settled. The solids
 * list is filled once and shared by the splits. A change of scale discards the world, so whatever
 * points into it has to be let go first.
 */
namespace Pacifolium.Engine;

/// <summary>
/// Runs a physics step. The library solves contacts and joints and decides on sleep; finding contacts, forces and
/// bouncing are done here, so that colliders that only casts look at cost it nothing.
/// </summary>
internal sealed class Stepper(SolidSpace space)
{
    private const int SolverPasses = 8;
    private const int RelaxPasses = 3;

    private readonly ContactFinder contacts = new(space);
    private readonly TunnelGuard tunnelGuard = new(space);
    private readonly TriggerFinder triggers = new(space);
    private readonly List<Collider3D> solids = [];
    private Jitter2.World? solver;
    private float scale;

    public void Step()
    {
        var tuning = space.Tunings.Count > 0 ? space.Tunings[^1] : null;
        var splits = Math.Max(tuning?.Splits ?? PhysicsTuning3D.DefaultSplits, 1);
        Open(tuning?.Scale ?? PhysicsTuning3D.DefaultScale);
        foreach (var body in space.Bodies)
        {
            body.State.Configure(solver!, scale);
            body.State.BeginStep();
            body.State.SendPose();
        }

        foreach (var joint in space.Joints)
            joint.Prepare(solver!, space.Ground, scale);
        // Has to come before GatherSolids, which clears the IsDisturbed flags that are read here.
        ForgetStaleContacts();
        GatherSolids();
        // The time left includes the split about to run: a delta of 0.02 in 4 splits gives 0.02,
        // 0.015, 0.01 and 0.005.
        for (var left = splits; left > 0; left--)
            Split(Time.PhysicsDelta / splits, Time.PhysicsDelta * left / splits);
        foreach (var body in space.Bodies)
            body.State.EndStep();
        triggers.Find();
        space.Meetings.Review(contacts);
        solids.Clear();
    }

    public void Release(BodyState state)
    {
        if (state.Twin is { IsValid: true })
            solver!.Remove(state.Twin);
        state.Twin = null;
    }

    public void Close()
    {
        if (solver is null)
            return;
        // Bodies are released while the solver still exists, because Release calls into it.
        foreach (var body in space.Bodies)
            Release(body.State);
        foreach (var pair in space.Meetings.Pairs)
            pair.Holder = null;
        foreach (var joint in space.Joints)
            joint.Unlink();
        solver.Dispose();
        solver = null;
    }

    private void Open(float wantedScale)
    {
        // On the first call the scale is still 0, but Close returns at once as there is no solver
        // yet.
        if (wantedScale != scale)
            Close();
        scale = wantedScale;
        solver ??= new() { SolveMode = Jitter2.SolveMode.Deterministic, SolverIterations = (SolverPasses, RelaxPasses) };
        // The null body belongs to the current world, so the ground must follow when a new one is
        // made.
        space.Ground.Twin = solver.NullBody;
    }

    private void ForgetStaleContacts()
    {
        foreach (var pair in space.Meetings.Pairs)
        {
            // A solid pair lasts only while it is in play, undisturbed on both sides and allowed
            // by the rules. Otherwise both bodies wake, so that neither sleeps on against a
            // contact that is gone.
            if (pair.IsTrigger || (pair.IsInPlay && !pair.A.IsDisturbed && !pair.B.IsDisturbed && space.Rules.Allow(pair.A, pair.B)))
                continue;
            contacts.Forget(pair);
            pair.A.State.Wake();
            pair.B.State.Wake();
        }
    }

    private void GatherSolids()
    {
        foreach (var collider in space.Colliders)
        {
            if (collider.IsSolid)
            {
                solids.Add(collider);
                if (!collider.State.IsDynamic && (collider.IsDisturbed || collider.State.IsCarried))
                    WakeNear(collider);
            }

            collider.IsDisturbed = false;
        }
    }

    private void WakeNear(Collider3D mover)
    {
        // Boxes and rules alone decide, so a sleeper can be woken by a mover that does not touch
        // it.
        foreach (var body in space.Bodies)
        {
            if (!body.IsAsleep)
                continue;
            foreach (var collider in body.State.Colliders)
            {
                if (collider.Box.Meets(mover.Box) && space.Rules.Allow(collider, mover))
                    body.WakeUp();
            }
        }
    }

    private void Split(float seconds, float timeLeft)
    {
        foreach (var body in space.Bodies)
            body.State.BeginSplit(timeLeft);
        contacts.Find(solver!, scale, solids);
        // Passes the speed that gravity adds in one split: 9.81 over 0.005 seconds is about 0.049.
        contacts.Bounces.Resolve(space.Gravity * seconds);
        foreach (var body in space.Bodies)
            body.State.Accelerate(space.Gravity, seconds);
        foreach (var joint in space.Joints)
            joint.Act(seconds);
        foreach (var body in space.Bodies)
            body.State.SendMotion();
        solver!.Step(seconds, multiThread: false);
        foreach (var body in space.Bodies)
            body.State.ReceiveMotion();
        // Lowers the Share of colliders whose path was blocked, so it runs after the solver has
        // moved them and before StopShort.
        tunnelGuard.Check(solids, contacts.Split, scale);
        foreach (var body in space.Bodies)
            body.State.StopShort(space.Gravity, seconds);
    }
}
