using SkiaSharp;

namespace Pacifolium.Kit;

/// <summary>A flat area, perhaps with holes, to extrude, puff up, revolve or stamp. <c>+ - &amp;</c> join, cut and intersect.</summary>
public sealed partial class Outline
{
    private Outline(IEnumerable<List<Vector2>> loops)
    {
        Loops = [.. loops.Select(loop => Polyline.Distinct(loop)).Where(loop => loop.Count >= 3)];
        foreach (var loop in Loops)
        {
            var inner = (loop[0] + loop[1]) / 2;
            var isHole = Loops.Count(other => other != loop && Polyline.Contains(other, inner)) % 2 == 1;
            if (Polyline.Area(loop) > 0 == isHole)
                loop.Reverse();
        }

        var points = Loops.SelectMany(loop => loop).DefaultIfEmpty().ToList();
        Min = points.Aggregate(Vector2.Min);
        Max = points.Aggregate(Vector2.Max);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Vector2 Size => Max - Min;

    public float Area => Loops.Sum(Polyline.Area);

    /// <summary>Anticlockwise round the solid parts and clockwise round the holes.</summary>
    internal List<List<Vector2>> Loops { get; }

    internal float Span => MathF.Max(Size.X, Size.Y);

    /// <summary>About half the width of a typical limb.</summary>
    internal float Girth => Area / Loops.SelectMany(Polyline.Edges).Sum(edge => Vector2.Distance(edge.From, edge.To));

    /// <summary>Builds with curves divided this many times as finely.</summary>
    public static Outline Detailed(float level, Func<Outline> build) => Fineness.During(level, build);

    /// <summary>A string stands for its <see cref="Path"/>.</summary>
    public static implicit operator Outline(string data) => Path(data);

    public static Outline operator +(Outline a, Outline b) => new(SkiaPaths.Combine(a.Loops, b.Loops, SKPathOp.Union));

    public static Outline operator -(Outline a, Outline b) => new(SkiaPaths.Combine(a.Loops, b.Loops, SKPathOp.Difference));

    public static Outline operator &(Outline a, Outline b) => new(SkiaPaths.Combine(a.Loops, b.Loops, SKPathOp.Intersect));

    public Outline Move(float x, float y) => Map(point => point + new Vector2(x, y));

    /// <summary>Turns anticlockwise about the origin.</summary>
    public Outline Turn(float degrees) =>
        Map(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));

    public Outline Scale(float factor) => Scale(factor, factor);

    public Outline Scale(float x, float y) => Map(point => point * new Vector2(x, y));

    public Outline Centered() => Map(point => point - (Min + Max) / 2);

    /// <summary>Centres it and makes its longer side this long.</summary>
    public Outline Fit(float size) => Centered().Scale(size / Span);

    /// <summary>Joins it to its mirror image across x = 0.</summary>
    public Outline Paired() => this + Scale(-1, 1);

    /// <summary>Joins copies turned evenly about the origin.</summary>
    public Outline Ring(int count) => Joined([.. Enumerable.Range(0, count).SelectMany(i => Turn(360f * i / count).Loops)]);

    /// <summary>Moves its edge outward, or inward by a negative distance.</summary>
    public Outline Grown(float distance) => Joined(Loops.ConvertAll(loop => Inset.Of(loop, -distance)));

    /// <summary>Rounds its sharp corners.</summary>
    public Outline Rounded(float radius) => new(Loops.Select(loop => Polyline.Round(loop, radius, closed: true)));

    /// <summary>The distance to its edge: negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var loop in Loops)
        {
            inside ^= Polyline.Contains(loop, point);
            var from = loop[^1];
            foreach (var to in loop)
            {
                var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Vector2.Lerp(from, to, along)));
                from = to;
            }
        }

        return MathF.Sqrt(nearest) * (inside ? -1 : 1);
    }

    internal Vector2 UvAt(Vector2 point) => (point - Min) / Size;

    private static Outline Joined(List<List<Vector2>> loops, bool evenOdd = false) =>
        new(SkiaPaths.Combine(loops, [], SKPathOp.Union, evenOdd));

    private Outline Map(Func<Vector2, Vector2> change) => new(Loops.Select(loop => loop.Select(change).ToList()));
}
