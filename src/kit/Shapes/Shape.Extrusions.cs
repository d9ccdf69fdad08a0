namespace Pacifolium.Kit;

public sealed partial class Shape
{
    /// <summary>An outline as a sheet with no thickness, facing the viewer.</summary>
    public static Shape Flat(Outline outline) => Face(outline, outline.Loops, 0);

    /// <summary>An outline given a depth along z, with rounded edges; unless told, by a quarter of the depth.</summary>
    public static Shape Extrude(Outline outline, float depth, float? bevel = null)
    {
        if (outline.Loops.Count == 0)
            return Empty;
        var radius = MathF.Min(bevel ?? MathF.Min(depth / 4, outline.Girth * 0.45f), MathF.Min(depth / 2, outline.Girth * 0.7f));
        radius = Inset.KeepingHoles(outline.Loops, radius);
        var steps = radius <= 0 ? 0 : Fineness.Steps(radius < outline.Span * 0.025f ? 1 : 2);
        var rims = outline.Loops.ConvertAll(loop => Polyline.MarkCorners(loop, closed: true));
        var front = Face(outline, rims.ConvertAll(rim => Polyline.Distinct(radius > 0 ? Inset.Of(rim, radius) : rim)), -depth / 2);
        return Merge([front, front.Mirror(Vector3.UnitZ), .. rims.Select(rim => Wall(outline, rim, depth, radius, steps))]);
    }

    /// <summary>Solid text that faces the viewer, centred, whose capitals and digits are this tall.</summary>
    public static Shape Text(string text, float height, float depth, float? bevel = null) =>
        Extrude(Outline.Text(text, height), depth, bevel);

    /// <summary>An outline puffed up like a cushion to a depth along z: leaves, fins, ears, biscuits, soft toys.</summary>
    public static Shape Pillow(Outline outline, float depth)
    {
        var front = new Shape(new PillowFace(outline.Rounded(outline.Girth * 0.4f), depth / 2).Build());
        return front + front.Mirror(Vector3.UnitZ);
    }

    private static Shape Face(Outline outline, List<List<Vector2>> loops, float z) =>
        new(new Triangulation(loops).ToDraft(point => new DraftVertex(new Vector3(point, z), -Vector3.UnitZ, outline.UvAt(point))));

    private static Shape Wall(Outline outline, List<Vector2> rim, float depth, float radius, int steps)
    {
        var normals = Polyline.Normals(rim, closed: true);

        // For each step of the bevel from the face to the side: x is how far it leans outward, y how far forward.
        var leans = Enumerable.Range(0, steps + 1)
            .Select(i => Polyline.Polar(1, steps == 0 ? 0 : 0.25f * (steps - i) / steps)).ToList();
        var rings = leans.ConvertAll(lean => lean.X == 1 ? rim : Inset.Of(rim, radius * (1 - lean.X)));
        return Patch(rim.Count, 2 * steps + 1, (column, row) =>
        {
            var (step, side) = row <= steps ? (row, -1) : (2 * steps + 1 - row, 1);
            var (point, lean) = (rings[step][column % rim.Count], leans[step]);
            var position = new Vector3(point, side * (depth / 2 - radius * (1 - lean.Y)));
            return new DraftVertex(position, new Vector3(normals[column % rim.Count] * lean.X, side * lean.Y), outline.UvAt(point));
        }).Rewound();
    }
}
