/*
 * Offsets outlines while keeping the number of points, so a moved run can be matched to the given
 * one point by point. Of works on edges: it drops those that would turn over, then places each
 * point where the moved edges around it meet, with Meet limiting how far a sharp corner may shoot
 * out. KeepingHoles tries Of on a whole set of loops with ever smaller distances, and returns a
 * distance that is fit to pass to Of.
 */
namespace Pacifolium.Kit;

/// <summary>Moves a run of points into the solid on its left. Edges that would turn over shrink to a point instead.</summary>
internal static class Inset
{
    private const float LongestMitre = 3;
    private const int MostTries = 8;
    private const float Lessening = 0.7f;

    /// <summary>One moved point for each given point.</summary>
    public static List<Vector2> Of(List<Vector2> points, float distance, bool closed = true)
    {
        // Holds the index of each edge's first point. Edges without length have no heading, so
        // they are left out from the start.
        var edges = Enumerable.Range(0, closed ? points.Count : points.Count - 1).Where(i => points[i] != End(i)).ToList();
        // Only the worst edge goes in each pass, because its removal changes the joints of its
        // neighbours. An edge of length 1 between two right angles, moved by 1, measures 1 - 2 =
        // -1 and is dropped.
        while (edges.Count > (closed ? 3 : 1) && FirstToTurnOver() is var worst and >= 0)
            edges.RemoveAt(worst);
        var next = 0;
        return [.. points.Select((_, i) =>
        {
            // Finds the first edge left at or after this point, so the points of dropped edges all
            // land on one joint. The search only moves forward and relies on the points being
            // taken in order.
            while (next < edges.Count && edges[next] < i)
                next++;
            return Joint(next);
        })];

        Vector2 End(int edge) => points[(edge + 1) % points.Count];

        Vector2 Heading(int edge) => Polyline.Heading(points[edge], End(edge));

        int FirstToTurnOver()
        {
            var (worst, shortest) = (-1, 0f);
            for (var i = 0; i < edges.Count; i++)
            {
                var length = Vector2.Dot(Joint(i + 1) - Joint(i), Heading(edges[i]));
                (worst, shortest) = length < shortest ? (i, length) : (worst, shortest);
            }

            return worst;
        }

        // Where the moved edge at a place in the list meets the one before it.
        Vector2 Joint(int place)
        {
            // The ends of an open run have one edge each and move straight sideways.
            if (!closed && (place == 0 || place == edges.Count))
            {
                var edge = place == 0 ? edges[0] : edges[^1];
                return (place == 0 ? points[edge] : End(edge)) - Polyline.Outward(Heading(edge)) * distance;
            }

            var (before, after) = (edges[(place + edges.Count - 1) % edges.Count], edges[place % edges.Count]);
            return Meet(End(before), Heading(before), points[after], Heading(after), distance);
        }
    }

    /// <summary>The distance, lessened until no hole breaks through the wall around it when all the loops move by it.</summary>
    public static float KeepingHoles(List<List<Vector2>> loops, float distance)
    {
        if (distance <= 0 || loops.TrueForAll(loop => Polyline.Area(loop) > 0))
            return distance;
        // Eight tries, from the full distance down to 0.7^7, about 0.08 of it. If even that breaks
        // a wall, the result is 0.
        for (var tries = 0; tries < MostTries; tries++, distance *= Lessening)
        {
            var moved = loops.ConvertAll(loop => Of(loop, distance));
            var all = Enumerable.Range(0, loops.Count);
            if (all.All(one => all.All(other => one == other || StaysOnItsSide(one, other))))
                return distance;

            bool StaysOnItsSide(int one, int other)
            {
                // One point speaks for the whole loop, as the given loops are taken not to cross.
                // After the move every point is tested.
                var wasInside = Polyline.Contains(loops[other], loops[one][0]);
                return moved[one].TrueForAll(point => Polyline.Contains(moved[other], point) == wasInside);
            }
        }

        return 0;
    }

    private static Vector2 Meet(Vector2 end, Vector2 arriving, Vector2 start, Vector2 leaving, float distance)
    {
        var first = end - Polyline.Outward(arriving) * distance;
        var second = start - Polyline.Outward(leaving) * distance;
        var turn = Polyline.Cross(arriving, leaving);
        // Nearly parallel lines meet far away or nowhere, so take the point midway between them.
        if (MathF.Abs(turn) < 0.02f)
            return (first + second) / 2;
        var middle = (end + start) / 2;
        // Kept relative to the corner so that its length can be limited. For a left turn at (10,
        // 0) from +x to +y and a distance of 2, the lines meet at (8, 2), so this is (-2, 2).
        var mitre = first + arriving * (Polyline.Cross(second - first, leaving) / turn) - middle;
        var longest = MathF.Abs(distance) * LongestMitre + Vector2.Distance(end, start);
        return middle + (mitre.Length() > longest ? Vector2.Normalize(mitre) * longest : mitre);
    }
}
