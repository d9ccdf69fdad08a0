/*
 * Reports the trigger pairs of a step from figures and body paths. Run sorts colliders into those
 * carried by a body and those standing free, then checks the triggers against them, though never
 * two standing ones. Check narrows by bounds, Meet applies the rules and the exact test, and
 * Crossed looks for a pass in mid-step. Objects must already be at their final poses, since each
 * figure is taken to stand at the end of its body's path.
 */
using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>
/// Finds what overlaps each trigger. The solver's own sensors miss kinematic bodies and fast ones, so it never
/// sees triggers.
/// </summary>
internal sealed class TriggerScan2D(Rules2D rules, Pairs2D pairs)
{
    private readonly List<Entry> triggers = [];
    private readonly List<Entry> carried = [];
    private readonly List<Entry> standing = [];
    private readonly Convex2D sweep = new();

    public void Run(List<Collider2D> colliders)
    {
        if (!colliders.Exists(static collider => collider.IsTrigger))
            return;
        foreach (var collider in colliders)
        {
            if (collider.Figure.Count == 0)
                continue;
            var entry = new Entry(collider, collider.Body?.Link, Reach(collider));
            (entry.Body is null ? standing : carried).Add(entry);
            if (collider.IsTrigger)
                triggers.Add(entry);
        }

        foreach (var trigger in triggers)
        {
            Check(trigger, carried);
            if (trigger.Body is not null)
                Check(trigger, standing);
        }

        triggers.Clear();
        carried.Clear();
        standing.Clear();
    }

    /// <summary>Around everywhere that the collider has been during the step.</summary>
    private static Extent2D Reach(Collider2D collider)
    {
        var extent = collider.Figure.Extent;
        if (collider.Body?.Link is not { } body)
            return extent;
        var travel = Extent2D.Around(CollectionsMarshal.AsSpan(body.Path), 0);
        // The figure stands at the path's end, so the travel is taken relative to that point: a
        // box from x 4 to 6 whose path ran from 0 to 5 reaches from -1 to 6.
        return new(extent.Min + travel.Min - body.Path[^1], extent.Max + travel.Max - body.Path[^1]);
    }

    private void Check(in Entry trigger, List<Entry> others)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(others))
        {
            if (trigger.Reach.Overlaps(other.Reach) && trigger.Body != other.Body && Meet(trigger, other))
                pairs.Note(new(other.Collider, trigger.Collider, default, default, default), isTrigger: true);
        }
    }

    private bool Meet(in Entry a, in Entry b)
    {
        if (!rules.Allow(a.Collider, b.Collider))
            return false;
        if (a.Collider.Figure.Overlaps(b.Collider.Figure))
            return true;
        // The path counts only for pairs that did not overlap before; otherwise a body on its way
        // out would be held inside by the very path it left along.
        return !pairs.Overlapped(a.Collider, b.Collider) && (Crossed(a, b.Collider.Figure) || Crossed(b, a.Collider.Figure));
    }

    /// <summary>Follows a circle along its path, and any other shape by its middle.</summary>
    private bool Crossed(in Entry mover, Figure2D target)
    {
        if (mover.Body?.Path is not { } path)
            return false;
        var figure = mover.Collider.Figure;
        // Turns body positions into positions of the first piece's middle: with the middle at 7
        // and the path's end at 5, every point shifts by 2.
        var offset = figure[0].Extent.Center - path[^1];
        for (var i = 1; i < path.Count; i++)
        {
            sweep.Set([path[i - 1] + offset, path[i] + offset], figure[0].Radius);
            if (path[i - 1] != path[i] && target.Overlaps(sweep))
                return true;
        }

        return false;
    }

    private readonly record struct Entry(Collider2D Collider, BodyLink2D? Body, Extent2D Reach);
}
