/*
 * Supplies the measuring, testing and corner handling that the outline code shares. Runs are plain
 * lists: a closed one joins its last point to its first without repeating it, and an open one
 * stops at both ends. Neighbours hides that difference from Normals, IsCrease and Round. A sharp
 * corner is written as two equal points, which MarkCorners and Fillet produce and which Normals
 * reads as two separate sides.
 */
namespace Pacifolium.Kit;

/// <summary>Plane geometry on runs of points. The solid lies to the left of a run; a point given twice is a sharp corner.</summary>
internal static class Polyline
{
    private const float CreaseCosine = 0.8f;
    private const float FlatRunRatio = 3;

    /// <summary>
    /// Positive when b points to the left of a.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Equal points give zero rather than the NaN that normalizing would, and callers test for it.
    /// </summary>
    public static Vector2 Heading(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);

    /// <summary>
    /// A quarter turn to the right, away from the solid: heading (1, 0) gives (0, -1).
    /// </summary>
    public static Vector2 Outward(Vector2 heading) => new(heading.Y, -heading.X);

    /// <summary>
    /// The angle is in whole turns, so 0.25 points along +y.
    /// </summary>
    public static Vector2 Polar(float radius, float turns)
    {
        var (sine, cosine) = float.SinCosPi(2 * turns);
        return new Vector2(cosine, sine) * radius;
    }

    /// <summary>Positive for an anticlockwise loop.</summary>
    public static float Area(List<Vector2> loop) => Edges(loop).Sum(edge => Cross(edge.From, edge.To)) / 2;

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Count]));

    /// <summary>
    /// Counts the edges that a ray towards +x crosses; an odd number means inside. The direction of
    /// the loop makes no difference, so it serves for holes too. The loop needs at least one point.
    /// </summary>
    public static bool Contains(List<Vector2> loop, Vector2 point)
    {
        var inside = false;
        var from = loop[^1];
        foreach (var to in loop)
        {
            // An end exactly level with the point counts as below it, so a corner on the ray is
            // not counted for both of its edges when the loop passes through.
            inside ^= from.Y > point.Y != to.Y > point.Y && Cross(to - from, point - from) > 0 == to.Y > from.Y;
            from = to;
        }

        return inside;
    }

    /// <summary>How far along the run each point lies, from 0 to 1.</summary>
    public static float[] Progress(List<Vector3> points)
    {
        var along = new float[points.Count];
        for (var i = 1; i < along.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        // Keeps a run whose points all coincide at 0 instead of NaN. Points at x = 0, 1 and 4 give
        // 0, 0.25 and 1.
        var total = MathF.Max(along[^1], float.Epsilon);
        return Array.ConvertAll(along, length => length / total);
    }

    public static float[] Progress(List<Vector2> points) => Progress(points.ConvertAll(point => new Vector3(point, 0)));

    /// <summary>A loop without the points that repeat their neighbour.</summary>
    public static List<Vector2> Distinct(List<Vector2> loop, float nearest = 0) =>
        [.. loop.Where((point, i) => Vector2.Distance(point, loop[(i + 1) % loop.Count]) > nearest)];

    public static List<Vector2> Normals(List<Vector2> points, bool closed) => [.. points.Select((point, i) =>
    {
        var (before, after) = Neighbours(points, i, closed);
        // For a doubled point one of these is 0, so the other side wins outright and each copy
        // gets the normal of its own edge. That is what makes the corner look sharp.
        var (behind, ahead) = (Vector2.Distance(before, point), Vector2.Distance(point, after));

        // A long flat run keeps its own normal right up to the small rounding at its end.
        var heading = behind > ahead * FlatRunRatio ? Heading(before, point)
            : ahead > behind * FlatRunRatio ? Heading(point, after)
            : Heading(-Heading(before, point), Heading(point, after));
        // No heading is left when the run doubles straight back or all the points coincide, and
        // any unit vector will do.
        return heading == Vector2.Zero ? Vector2.UnitX : Outward(heading);
    })];

    /// <summary>
    /// A point that is already doubled is not a crease to IsCrease, so marking twice adds nothing.
    /// </summary>
    public static List<Vector2> MarkCorners(List<Vector2> points, bool closed) =>
        [.. points.SelectMany((point, i) => Enumerable.Repeat(point, IsCrease(points, i, closed) ? 2 : 1))];

    /// <summary>Rounds the corners of an open run, or those of a loop that turn sharply.</summary>
    public static List<Vector2> Round(List<Vector2> points, float radius, bool closed)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = Neighbours(points, i, closed);
            // The ends of an open run are their own neighbours and so stay as they are, as do
            // points that are already doubled.
            if (before == points[i] || after == points[i] || (closed && !IsCrease(points, i, closed)))
            {
                rounded.Add(points[i]);
            }
            else
            {
                rounded.AddRange(Fillet(before, points[i], after, radius));
            }
        }

        return rounded;
    }

    private static IEnumerable<Vector2> Fillet(Vector2 before, Vector2 corner, Vector2 after, float radius)
    {
        var (arriving, leaving) = (Heading(before, corner), Heading(corner, after));
        var turn = MathF.Atan2(Cross(arriving, leaving), Vector2.Dot(arriving, leaving));
        var slope = MathF.Tan(MathF.Abs(turn) / 2);
        // No radius, hardly any turn or nearly a full reversal: the corner stays, doubled.
        if (radius <= 0 || slope is < 0.01f or > 100)
            return [corner, corner];
        // Just under half the shorter edge, so the roundings at its two ends cannot overlap.
        var room = 0.49f * MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after));
        // A right angle with radius 1 is cut back by 1. If the shorter edge is only 1 long, that
        // becomes 0.49 and the radius shrinks with it.
        var setback = MathF.Min(radius * slope, room);
        // Runs from the centre to the start of the arc. The sign puts the centre on the inner side
        // of the turn, left or right.
        var spoke = Outward(arriving) * (setback / slope * MathF.Sign(turn));
        var center = corner - arriving * setback - spoke;
        // At level 1 a step covers up to 30.4 degrees, so a right angle takes 3 steps and gives 4
        // points.
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / (Fineness.Step * 1.9f));
        return Enumerable.Range(0, steps + 1)
            .Select(i => center + Vector2.Transform(spoke, Matrix3x2.CreateRotation(turn * i / steps)));
    }

    private static bool IsCrease(List<Vector2> points, int index, bool closed)
    {
        var (before, after) = Neighbours(points, index, closed);
        var point = points[index];
        // At level 1 the limit is 0.8, a turn of about 37 degrees. At coarser levels the curves
        // themselves turn further at each point, so the limit loosens to keep them from counting
        // as creases.
        var sharpest = MathF.Min(CreaseCosine, MathF.Cos(Fineness.Step * 2));
        return before != point && after != point && Vector2.Dot(Heading(before, point), Heading(point, after)) < sharpest;
    }

    private static (Vector2 Before, Vector2 After) Neighbours(List<Vector2> points, int index, bool closed) => closed
        ? (points[(index + points.Count - 1) % points.Count], points[(index + 1) % points.Count])
        : (points[Math.Max(index - 1, 0)], points[Math.Min(index + 1, points.Count - 1)]);
}
