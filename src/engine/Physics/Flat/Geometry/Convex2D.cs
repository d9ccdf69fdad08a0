/*
 * Holds one convex shape and answers point, overlap and ray queries on it. Set must come first,
 * since the indexer divides by Count, and it refreshes the extent that Overlaps tests before the
 * costlier work. Side i runs from corner i to corner i + 1, wrapping to the first. Three or more
 * corners have an inside, found by Encloses; the radius is handled as a distance from the sides.
 */
namespace Pacifolium.Engine;

/// <summary>
/// A convex piece of a collider: anticlockwise corners, grown by a radius.
/// One corner makes a circle, two make a capsule or an edge.
/// </summary>
internal sealed class Convex2D
{
    public const int MaxCorners = 8;

    private readonly Vector2[] corners = new Vector2[MaxCorners];

    public int Count { get; private set; }

    public float Radius { get; private set; }

    public Extent2D Extent { get; private set; }

    public ReadOnlySpan<Vector2> Corners => corners.AsSpan(0, Count);

    /// <summary>
    /// Two corners share one side, which wrapping would visit twice. A single corner gives one side
    /// of zero length, which measures as a point.
    /// </summary>
    private int SideCount => Count == 2 ? 1 : Count;

    public Vector2 this[int index] => corners[index % Count];

    public void Set(ReadOnlySpan<Vector2> points, float radius)
    {
        // Throws if there are more points than MaxCorners.
        points.CopyTo(corners);
        Count = points.Length;
        Radius = radius;
        Extent = Extent2D.Around(points, radius);
    }

    public bool Contains(Vector2 point)
    {
        if (Encloses(point))
            return true;
        for (var i = 0; i < SideCount && Radius > 0; i++)
        {
            if (Segments2D.DistanceSquared(point, this[i], this[i + 1]) <= Radius * Radius)
                return true;
        }

        return false;
    }

    public bool Overlaps(Convex2D other)
    {
        if (!Extent.Overlaps(other.Extent))
            return false;
        // When no sides come within reach, the pieces can only overlap if one holds the other
        // whole, so testing one corner of each is enough.
        if (Encloses(other[0]) || other.Encloses(this[0]))
            return true;
        var reach = Radius + other.Radius;
        for (var i = 0; i < SideCount; i++)
        {
            for (var j = 0; j < other.SideCount; j++)
            {
                if (Segments2D.DistanceSquared(this[i], this[i + 1], other[j], other[j + 1]) <= reach * reach)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Shortens <paramref name="cast"/> to where it first meets this piece.</summary>
    public void Stop(ref Cast2D cast)
    {
        if (Contains(cast.Origin))
        {
            cast.StopAt(0, -cast.Direction);
            return;
        }

        // Runs over Count rather than SideCount, so a two-corner piece offers both faces: 0 to 1,
        // then 1 to 0 with the opposite normal.
        for (var i = 0; i < Count; i++)
        {
            var side = this[i + 1] - this[i];
            if (side != Vector2.Zero)
            {
                // The outside lies to the right of an anticlockwise side: side (1, 0) gives
                // outward (0, -1).
                var outward = Vector2.Normalize(new Vector2(side.Y, -side.X));
                cast.StopAtSide(this[i] + outward * Radius, side, outward);
            }

            if (Radius > 0)
                cast.StopAtCircle(this[i], Radius);
        }
    }

    private bool Encloses(Vector2 point)
    {
        if (Count < 3)
            return false;
        for (var i = 0; i < Count; i++)
        {
            if (Segments2D.Turn(this[i], this[i + 1], point) < 0)
                return false;
        }

        return true;
    }
}
