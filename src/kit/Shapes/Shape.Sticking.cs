/*
 * Puts parts onto a shape's surface, where a ray lands or at drawn spots. Stick and StickOnFront
 * find a spot with Hit, while Scatter draws several with PointByArea and keeps the roomiest.
 * StandingOn then turns and moves the part there, and a ray that misses adds nothing.
 */
using System.Runtime.CompilerServices;

namespace Pacifolium.Kit;

public sealed partial class Shape
{
    private const int ScatterTries = 12;

    /// <summary>Adds a part, standing on the surface with its y axis outward, in each direction from the middle.</summary>
    public Shape Stick(Shape part, params Knot[] directions)
    {
        // Twice the longest side puts the ray's start outside the bounding box, whichever the
        // direction.
        var (center, reach) = (Center, 2 * Span);
        return this + Merge(directions.Select(direction =>
        {
            var outward = Vector3.Normalize(direction.Position);
            return part.StandingOn(Hit(center + outward * reach, -outward));
        }));
    }

    /// <summary>Adds a part, standing on the surface with its y axis outward, at each (x, y) as seen from the front.</summary>
    public Shape StickOnFront(Shape part, params Knot[] points)
    {
        var front = Min.Z - 1;
        return this + Merge(points.Select(point => part.StandingOn(Hit(point.Position with { Z = front }, Vector3.UnitZ))));
    }

    /// <summary>Adds parts spread evenly over the surface, or where a test of position holds: seeds, spikes, sprinkles.</summary>
    public Shape Scatter(int count, Func<int, Shape> part, Func<Vector3, bool>? where = null, int seed = 0)
    {
        var areas = new float[TriangleCount];
        for (var i = 0; i < areas.Length; i++)
        {
            var (a, b, c) = Draft.Corners(3 * i);
            var isAllowed = where?.Invoke((a.Position + b.Position + c.Position) / 3) ?? true;
            // Running totals, to which a refused triangle adds 0: weights 2, 0, 3 become 2, 2, 5.
            areas[i] = (i > 0 ? areas[i - 1] : 0) + (isAllowed ? Draft.Facing(3 * i).Length() : 0);
        }

        var taken = new List<DraftVertex>();
        // Of twelve draws, the one furthest from its nearest taken spot wins. If no area is
        // allowed, nothing is placed.
        for (var i = 0; i < count && areas.Length > 0 && areas[^1] > 0; i++)
            taken.Add(Enumerable.Range(i * ScatterTries, ScatterTries).Select(draw => PointByArea(areas, draw, seed)).MaxBy(Room));
        // The spin comes before StandingOn, while y is still the part's own axis.
        return this + Many(taken.Count, i => part(i).Turn(0, 360 * LumpNoise.Pick(i, seed + 1), 0).StandingOn(taken[i]));

        float Room(DraftVertex spot) =>
            taken.Count == 0 ? 0 : taken.Min(other => Vector3.DistanceSquared(other.Position, spot.Position));
    }

    public Shape Scatter(int count, Shape part, Func<Vector3, bool>? where = null, int seed = 0) =>
        Scatter(count, _ => part, where, seed);

    /// <summary>Where a ray first meets the outside of the surface, if it does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DraftVertex? Hit(Vector3 origin, Vector3 direction)
    {
        // Accepts points slightly outside a triangle, so that rounding opens no gaps along shared
        // edges.
        const float Slack = -1e-4f;
        DraftVertex? hit = null;
        var nearest = float.MaxValue;
        for (var i = 0; i < Draft.Triangles.Count; i += 3)
        {
            var facing = Draft.Facing(i);
            // Positive only if the triangle faces the ray; skipping the rest also keeps the
            // divisions below from dividing by zero.
            var approach = -Vector3.Dot(facing, direction);
            if (approach <= 0)
                continue;
            var (a, b, c) = Draft.Corners(i);
            var sweep = Vector3.Cross(origin - a.Position, direction) / approach;
            var (u, v) = (Vector3.Dot(c.Position - a.Position, sweep), Vector3.Dot(a.Position - b.Position, sweep));
            var distance = Vector3.Dot(origin - a.Position, facing) / approach;
            if (u >= Slack && v >= Slack && 1 - u - v >= Slack && distance >= 0 && distance < nearest)
                (nearest, hit) = (distance, Within(a, b, c, u, v));
        }

        return hit;
    }

    /// <summary>
    /// Weights b by u, c by v and a by the rest: 0.2 and 0.6 go 0.75 of the way from b to c, then
    /// 0.8 from a towards that.
    /// </summary>
    private static DraftVertex Within(DraftVertex a, DraftVertex b, DraftVertex c, float u, float v) =>
        u + v > 0 ? DraftVertex.Lerp(a, DraftVertex.Lerp(b, c, v / (u + v)), u + v) : a;

    private DraftVertex PointByArea(float[] areas, int draw, int seed)
    {
        // With totals 2, 2, 5 a pick of 0.5 seeks 2.5; the failed search returns the complement of
        // 2, the first larger total.
        var found = Array.BinarySearch(areas, LumpNoise.Pick(3 * draw, seed) * areas[^1]);
        var (a, b, c) = Draft.Corners(3 * Math.Min(found < 0 ? ~found : found, areas.Length - 1));
        var (u, v) = (LumpNoise.Pick(3 * draw + 1, seed), LumpNoise.Pick(3 * draw + 2, seed));
        // Folds pairs beyond the triangle back into it: 0.9, 0.6 becomes 0.1, 0.4.
        return u + v > 1 ? Within(a, b, c, 1 - u, 1 - v) : Within(a, b, c, u, v);
    }

    /// <summary>
    /// Aim turns about the origin, so it must precede Move.
    /// </summary>
    private Shape StandingOn(DraftVertex? spot) => spot is { } found ? Aim(found.Normal).Move(found.Position) : Empty;
}
