namespace Pacifolium.Kit;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>Colours each vertex by its position, blending softly between them.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Paints only what is still white, such as the outside of a lined vessel.</summary>
    public Shape PaintRest(Color color) => Map(vertex => vertex.Color == Color.White ? vertex with { Color = color } : vertex);

    /// <summary>Blends through the colours from bottom to top.</summary>
    public Shape Gradient(params Color[] colors)
    {
        var (low, height, last) = (Min.Y, MathF.Max(Size.Y, 1e-9f), colors.Length - 1);
        return (last > 1 ? Sliced(2 * last) : this).Paint(point =>
        {
            var place = Math.Clamp((point.Y - low) / height, 0, 1) * last;
            return Color.Mix(colors[(int)place], colors[Math.Min((int)place + 1, last)], place % 1);
        });
    }

    /// <summary>Paints, with a crisp edge, where a function is negative.</summary>
    public Shape PaintWhere(Func<Vector3, float> field, Color color)
    {
        var split = new DraftSplit(Draft, field);
        return new Shape(split.Inside).Paint(color) + new Shape(split.Outside);
    }

    /// <summary>A crisp band between two heights, or two distances along another axis.</summary>
    public Shape Band(float from, float to, Color color, Vector3? axis = null)
    {
        var along = Vector3.Normalize(axis ?? Vector3.UnitY);
        var lower = new DraftSplit(Draft, point => Vector3.Dot(point, along) - MathF.Min(from, to));
        var upper = new Shape(lower.Outside).PaintWhere(point => Vector3.Dot(point, along) - MathF.Max(from, to), color);
        return new Shape(lower.Inside) + upper;
    }

    /// <summary>Equal crisp bands from bottom to top, going round the colours.</summary>
    public Shape Bands(int count, params Color[] colors)
    {
        var (low, height) = (Min.Y, Size.Y / count);
        return Enumerable.Range(1, count - 1).Aggregate(
            Paint(colors[0]),
            (shape, i) => shape.PaintWhere(point => low + i * height - point.Y, colors[i % colors.Length]));
    }

    /// <summary>Equal crisp segments round the y axis, as on a beach ball, going round the colours.</summary>
    public Shape Stripes(int count, params Color[] colors) => count < 2 ? Paint(colors[0]) : Many(count, i =>
    {
        var (from, to) = (Polyline.Polar(1, (float)i / count), Polyline.Polar(1, (i + 1f) / count));
        var half = Keep(point => Polyline.Cross(new Vector2(point.X, point.Z), from) - 1e-5f);
        return half.Keep(point => Polyline.Cross(to, new Vector2(point.X, point.Z)) - 1e-5f).Paint(colors[i % colors.Length]);
    });

    /// <summary>A crisp round patch on whatever lies within a radius of each point.</summary>
    public Shape Spots(float radius, Color color, params Knot[] points) => PaintFinely(
        point => points.Min(center => Vector3.Distance(point, center.Position)) - radius,
        radius * 0.5f / Fineness.Level,
        color);

    /// <summary>Prints an outline on the side that faces the viewer, as a raised film that follows the surface.</summary>
    public Shape Stamp(Outline outline, Color color) => this + Film(outline, color);

    /// <summary>The film of a <see cref="Stamp"/> without the shape under it.</summary>
    public Shape Film(Outline outline, Color color)
    {
        var (lift, front) = (Span * 0.004f, Min.Z - 1);
        var near = Keep(point => outline.Min.X - point.X - lift).Keep(point => point.X - outline.Max.X - lift)
            .Keep(point => outline.Min.Y - point.Y - lift).Keep(point => point.Y - outline.Max.Y - lift);
        var depths = new Dictionary<Vector3, float>();
        var film = Flat(outline).Draft.Refined(
            (a, b) => MathF.Abs(DepthAt((a + b) / 2) - (DepthAt(a) + DepthAt(b)) / 2) > lift / 3,
            passes: 4);
        return new Shape(film).Map(vertex =>
        {
            var hit = near.Hit(vertex.Position with { Z = front }, Vector3.UnitZ) ?? vertex;
            return hit with { Position = hit.Position + hit.Normal * lift, Color = color };
        });

        // Every corner is asked about by several edges, in every pass.
        float DepthAt(Vector3 point) => depths.TryGetValue(point, out var depth) ? depth
            : depths[point] = near.Hit(point with { Z = front }, Vector3.UnitZ)?.Position.Z ?? float.NaN;
    }

    public Shape Uv(Func<Vector3, Vector2> uvAt) => Map(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>Stretches a texture over it as seen from the front.</summary>
    public Shape UvFromFront() => UvAcross(point => new Vector2(point.X, point.Y));

    /// <summary>Stretches a texture over it as seen from above.</summary>
    public Shape UvFromAbove() => UvAcross(point => new Vector2(point.X, point.Z));

    private Shape UvAcross(Func<Vector3, Vector2> view)
    {
        var (corner, size) = (view(Min), Vector2.Max(view(Size), new Vector2(1e-9f)));
        return Uv(point => (view(point) - corner) / size);
    }

    private Shape PaintFinely(Func<Vector3, float> distance, float grain, Color color) => new Shape(Draft.Refined((a, b) =>
    {
        var length = Vector3.Distance(a, b);
        return length > grain && MathF.Abs(distance((a + b) / 2)) < length * 0.6f;
    })).PaintWhere(distance, color);
}
