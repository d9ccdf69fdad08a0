/*
 * Cuts flat outlines into triangles by clipping ears. Fill numbers the points of the loops in one
 * shared list, sorts the loops by the sign of their area, and has Bridge splice each hole into the
 * smallest solid round it. Clip then eats each solid's ring of indices corner by corner, adding to
 * triangles. Bridging must be finished first, since Clip knows nothing of holes and empties the
 * rings as it goes.
 */
namespace Pacifolium.Kit;

/// <summary>Fills anticlockwise loops, less the clockwise holes in them, with anticlockwise triangles.</summary>
internal sealed class EarClipper
{
    /// <summary>Angles below this many radians count as straight on.</summary>
    private const float Straight = 1e-3f;

    private readonly List<Vector2> points = [];
    private readonly List<int> triangles = [];

    /// <summary>The triangles, as indices into the points of all the loops in order.</summary>
    public static List<int> Fill(List<List<Vector2>> loops)
    {
        var clipper = new EarClipper();
        var rings = loops.ConvertAll(clipper.Number);
        var areas = loops.ConvertAll(Polyline.Area);
        // Smallest first, so that the search for a hole's owner stops at the innermost solid.
        // Loops with no area are in neither list, though their points still take up numbers.
        var solids = Enumerable.Range(0, loops.Count).Where(i => areas[i] > 0).OrderBy(i => areas[i]).ToList();
        var holes = Enumerable.Range(0, loops.Count).Where(i => areas[i] < 0).OrderByDescending(i => loops[i].Max(point => point.X));
        foreach (var hole in holes)
        {
            var owner = solids.FirstOrDefault(i => areas[i] > -areas[hole] && Polyline.Contains(loops[i], loops[hole][0]), -1);
            if (owner >= 0)
                clipper.Bridge(rings[owner], rings[hole]);
        }

        solids.ForEach(i => clipper.Clip(rings[i]));
        return clipper.triangles;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Polyline.Cross(b - a, c - a);

    private List<int> Number(List<Vector2> loop)
    {
        points.AddRange(loop);
        return [.. Enumerable.Range(points.Count - loop.Count, loop.Count)];
    }

    private Vector2 At(List<int> ring, int place) => points[ring[(place + ring.Count) % ring.Count]];

    // Holes are joined from right to left, each by its rightmost point, so a bridge never crosses one still to come.
    private void Bridge(List<int> ring, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(index => points[index].X));
        var from = points[hole[start]];
        var places = Enumerable.Range(0, ring.Count).OrderBy(i => Vector2.DistanceSquared(At(ring, i), from)).ToList();
        // Takes the nearest corner to the right that can see the hole, or simply the nearest
        // corner when there is none.
        var place = places.FirstOrDefault(i => Polyline.Heading(from, At(ring, i)).X > Straight && Sees(ring, i, from), places[0]);
        // The bridge is walked both ways, so both of its ends appear twice. Ring 0 1 2 3 with hole
        // 4 5 6, joined from 2 to 5, becomes 0 1 2 5 6 4 5 2 3.
        ring.InsertRange(place + 1, [.. hole[start..], .. hole[..(start + 1)], ring[place]]);
    }

    private bool Sees(List<int> ring, int place, Vector2 target)
    {
        var (before, corner, after) = (At(ring, place - 1), At(ring, place), At(ring, place + 1));
        var (leftOfArriving, leftOfLeaving) = (Turn(before, corner, target) > 0, Turn(corner, after, target) > 0);
        // At a convex corner the target must be left of both edges, at a hollow one left of
        // either. This also tells apart the two copies of a corner that an earlier bridge left
        // behind.
        var opens = Turn(before, corner, after) > 0 ? leftOfArriving && leftOfLeaving : leftOfArriving || leftOfLeaving;
        return opens && !Enumerable.Range(0, ring.Count).Any(i =>
        {
            var (a, b) = (At(ring, i), At(ring, i + 1));
            // Edges that end at the corner itself give a zero in the first product and do not
            // block. A ring point exactly on the line of sight does, hence the <= in the second.
            return Turn(a, b, corner) * Turn(a, b, target) < 0 && Turn(corner, target, a) * Turn(corner, target, b) <= 0;
        });
    }

    private void Clip(List<int> ring)
    {
        var (place, misses) = (0, 0);
        while (ring.Count >= 3)
        {
            place %= ring.Count;

            // A loop that crosses itself can run out of true ears; take any corner rather than leave a gap.
            var corner = At(ring, place);
            // The headings have length 1, so this is the sine of the turn, whatever the size of
            // the shape.
            var turn = Polyline.Cross(Polyline.Heading(At(ring, place - 1), corner), Polyline.Heading(corner, At(ring, place + 1)));
            // One round without a cut lifts the demand that the ear be empty, and a second lifts
            // the demand for a left turn. So the loop always ends, after n - 2 triangles for n
            // points.
            if (misses > 2 * ring.Count || (turn > Straight && (misses > ring.Count || IsEmpty(ring, place))))
            {
                triangles.AddRange(ring[(place + ring.Count - 1) % ring.Count], ring[place], ring[(place + 1) % ring.Count]);
                ring.RemoveAt(place);
                misses = 0;
            }

            // This also runs after a cut, so the neighbour of a cut corner is passed over and the
            // triangles do not all fan out from one point.
            place++;
            misses++;
        }
    }

    private bool IsEmpty(List<int> ring, int place)
    {
        var (a, b, c) = (At(ring, place - 1), At(ring, place), At(ring, place + 1));
        // Points up to a ten-thousandth of the length of a-c beyond that side still count as
        // within, since cutting there would leave them almost on the new edge.
        var slack = -1e-4f * Vector2.DistanceSquared(a, c);
        foreach (var index in ring)
        {
            var point = points[index];
            var isWithin = Turn(c, a, point) >= slack && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0;
            // Compared by position, not index, because bridges put the same point into the ring
            // twice.
            if (isWithin && point != a && point != b && point != c)
                return false;
        }

        return true;
    }
}
