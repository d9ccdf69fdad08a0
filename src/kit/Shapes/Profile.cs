using System.Collections;
using System.Runtime.CompilerServices;

namespace Pacifolium.Kit;

/// <summary>
/// The right half of a round object's silhouette, as (radius, height) from bottom to top.
/// A plain list, <c>[(0, 0), (1, 1), (0, 2)]</c>, is a smooth curve through those points.
/// </summary>
[CollectionBuilder(typeof(Profile), nameof(Smooth))]
public sealed class Profile : IEnumerable<Knot>
{
    private Profile(List<Vector2> points) => Points = points;

    /// <summary>A point given twice is a sharp corner.</summary>
    internal List<Vector2> Points { get; }

    public static Profile Smooth(params ReadOnlySpan<Knot> knots) =>
        new(KnotCurve.Through(knots.ToArray(), levelOnAxis: true).ConvertAll(point => new Vector2(MathF.Max(0, point.X), point.Y)));

    /// <summary>Straight lines whose corners are rounded by a radius, or sharp when it is 0.</summary>
    public static Profile Straight(float rounding, params Knot[] knots) =>
        new(Polyline.Round([.. knots.Select(knot => knot.Flat)], rounding, closed: false));

    /// <summary>One run of SVG path data, with y upward.</summary>
    public static Profile Path(string data) =>
        new(Polyline.MarkCorners(SkiaPaths.Flatten(data)[0], closed: false));

    public IEnumerator<Knot> GetEnumerator() => Points.Select(point => (Knot)point).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The points with both ends joined to the axis, running so that the solid is on their left.</summary>
    internal List<Vector2> Capped()
    {
        List<Vector2> points = [.. FromAxis(Points[0]), .. Points, .. FromAxis(Points[^1]).Reverse()];
        if (Polyline.Area(points) < 0)
            points.Reverse();
        return points;
    }

    /// <summary>The points with the bottom joined to the axis and the top left open.</summary>
    internal List<Vector2> Floored() => [.. FromAxis(Points[0]), .. Points];

    private static IEnumerable<Vector2> FromAxis(Vector2 end) => end.X > 0 ? [end with { X = 0 }, end] : [];
}
