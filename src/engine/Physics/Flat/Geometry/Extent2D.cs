/*
 * Keeps the lowest and highest x and y of a shape; Around builds them from points and With merges
 * two extents. Both tests count the borders, so extents that just touch overlap.
 */
namespace Pacifolium.Engine;

/// <summary>An upright rectangle around a shape, for ruling pairs out cheaply.</summary>
internal readonly record struct Extent2D(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point or extent merged in replaces both, and nothing finite
    /// overlaps it.
    /// </summary>
    public static readonly Extent2D Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Center => (Min + Max) / 2;

    public static Extent2D Around(ReadOnlySpan<Vector2> points, float margin)
    {
        var (min, max) = Empty;
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new Extent2D(min - new Vector2(margin), max + new Vector2(margin));
    }

    public Extent2D With(Extent2D other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Extent2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
