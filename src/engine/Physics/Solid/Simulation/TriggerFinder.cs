/*
 * Tests each trigger that has a shape against other colliders and marks the pairs it finds as seen
 * in the space's meetings. Find picks the candidates, Search discards those whose swept boxes stay
 * apart, and IsInside makes the exact test. It relies on poses that are final for the step.
 */
namespace Pacifolium.Engine;

/// <summary>Finds what is inside each trigger at the end of a step, or shot through it during the step.</summary>
internal sealed class TriggerFinder(SolidSpace space)
{
    private readonly Pieces pieces = new();

    public void Find()
    {
        foreach (var trigger in space.Colliders)
        {
            if (!trigger.IsTrigger || !trigger.HasShape)
                continue;
            if (trigger.State.Body is not null)
            {
                Search(trigger, space.Colliders);
                continue;
            }

            // A trigger without a body is tested only against the colliders of bodies, so two
            // bodiless colliders are never paired.
            foreach (var body in space.Bodies)
                Search(trigger, body.State.Colliders);
        }
    }

    private static Vector3 Flight(BodyState state) => state.IsDynamic ? state.Pose.Position - state.Previous.Position : default;

    private void Search(Collider3D trigger, List<Collider3D> others)
    {
        var path = trigger.Box.Swept(-Flight(trigger.State));
        foreach (var other in others)
        {
            var flight = Flight(other.State);
            if (!path.Meets(other.Box.Swept(-flight)) || !other.HasShape || !space.Rules.Allow(trigger, other))
                continue;
            // Motion relative to the trigger: 3 against the trigger's 1 leaves 2.
            flight -= Flight(trigger.State);
            // A triangle mesh has to be the host, so the trigger then becomes the visitor and the
            // flight is reversed.
            if (other.Triangles is null ? IsInside(other, flight, trigger) : IsInside(trigger, -flight, other))
                space.Meetings.FindOrAdd(trigger, other, isTrigger: true).IsSeen = true;
        }
    }

    /// <summary>
    /// An overlap at the end of the step is enough. The sweep is for visitors fast enough to pass
    /// through, and is skipped for a known pair, whose path may start inside and would count as a
    /// visit in the step it leaves.
    /// </summary>
    private bool IsInside(Collider3D visitor, Vector3 flight, Collider3D host) =>
        pieces.Overlap(visitor.Shape, visitor.At, host)
        || (flight.Length() > Convex.Least(visitor.Shape.Bounds.Half)
            && space.Meetings.Find(visitor, host, isTrigger: true) is null
            && pieces.Sweep(visitor.Shape, visitor.At.Shifted(-flight), flight, host, out _, out _));
}
