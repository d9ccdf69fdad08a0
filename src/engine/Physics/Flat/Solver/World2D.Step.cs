/*
 * Runs the flat simulation's part of a frame and turns its results into pair events. StepPhysics
 * simulates, shows the true poses, notes what touches, scans the triggers and only then delivers,
 * so that event handlers run outside the solver. Simulate readies bodies, then shapes, then
 * joints, before the first sub-step. A contact may be noted by NoteImpact as it begins and again
 * by NoteContacts at the end, and the pairs keep the first report.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Pacifolium.Engine;

// Objects hold their bodies' true poses while physics steps run, and in-between poses for the rest of the frame.
internal sealed partial class World2D
{
    private const int FineSteps = 4;

    private readonly Figure2D scratch = new();

    protected internal override void BeginFrame() => Show(1);

    protected internal override void StepPhysics()
    {
        if (bodies.Count > 0)
        {
            Simulate();
            Show(1);
            NoteContacts();
            triggers.Run(Colliders);
        }

        // Runs even with no bodies left, so that pairs from earlier steps still get their end
        // events.
        pairs.Deliver();
    }

    protected internal override void AfterPhysics() => Show(Time.StepFraction);

    private void Simulate()
    {
        // A step of 0.02 seconds, for example, is split into four of 0.005.
        var count = Rows.Count > 0 || Joints.Exists(static joint => joint.NeedsFineSteps) ? FineSteps : 1;
        var seconds = Time.PhysicsDelta / count;
        foreach (var body in bodies)
            body.Prepare(seconds);
        foreach (var collider in Colliders)
            Sync(collider);
        foreach (var body in bodies)
            body.Launch();
        foreach (var joint in Joints)
            joint.Sync(solver, ground);
        for (var i = 0; i < count; i++)
            SubStep(seconds);
        foreach (var body in bodies)
            body.Finish();
    }

    private void Sync(Collider2D collider)
    {
        // A trigger gives up its solver shapes but keeps its link, ready for when it turns solid
        // again.
        if (collider.IsTrigger)
            collider.Link?.Release();
        else
            (collider.Link ??= new(collider, solver)).Sync(Rules.Version, scratch);
    }

    private void SubStep(float seconds)
    {
        foreach (var row in Rows)
            row.Exchange(seconds, pairs);
        foreach (var body in bodies)
            body.Push(Gravity);
        sweepSaver.Step(solver, seconds);
        foreach (var body in bodies)
            body.MarkPath();
    }

    private void Show(float share)
    {
        // Every body is read before any is shown, because writing one object also moves its
        // children, which would then pass for a change by game code.
        foreach (var body in bodies)
            body.Track.Read();

        // Placing a body's object shifts the bodies below it, which then have to be put back.
        for (var anyMoved = true; anyMoved;)
        {
            anyMoved = false;
            foreach (var body in bodies)
                anyMoved |= body.Track.Show(share, followsParent: !body.IsDynamic);
        }
    }

    private void NoteContacts()
    {
        for (var contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Note(contact);
        }
    }

    private bool NoteImpact(Contact contact)
    {
        (contact.FixtureA.Body.Tag as BodyLink2D)?.MarkPath();
        (contact.FixtureB.Body.Tag as BodyLink2D)?.MarkPath();
        Note(contact);
        // Returning false would make the solver disable the contact.
        return true;
    }

    private void Note(Contact contact)
    {
        var (own, other) = (contact.FixtureA, contact.FixtureB);
        contact.GetWorldManifold(out var normal, out var points);
        // The second entry means something only with two contact points; (0,0) and (2,0) then give
        // (1,0).
        var point = contact.Manifold.PointCount == 2 ? (points[0].Plain + points[1].Plain) / 2 : points[0].Plain;
        var velocity = other.Body.LinearVelocity - own.Body.LinearVelocity;
        // The solver's normal runs from fixture A to fixture B, so it is turned round to point
        // towards own.
        pairs.Note(new((Collider2D)other.Tag, (Collider2D)own.Tag, point, -normal.Plain, velocity.Plain), isTrigger: false);
    }
}
