namespace Pacifolium.SecondToys;

/// <summary>The form of one plate: an outline as path data in a box of 100, filled with as many rows of balls as fit.</summary>
internal sealed class PlateMould(string path, float size)
{
    public const float Spacing = 0.76f;
    public const float BallRadius = 0.29f;
    public const int RowsPerTexture = 8;

    private const float Thickness = 0.3f;
    private const float RimWidth = 0.13f;
    private const float Margin = 0.46f;
    private const int Reach = 5;

    public static Shape Raised => field ??= Shape.Dome(BallRadius, sides: 20).Scale(1, 0.85f, 1).Turn(-90, 0, 0);

    /// <summary>A ball pressed in: flat, but lit and shaded as a hollow, inside a lip.</summary>
    public static Shape Dimple => field ??=
        Shape.Dome(BallRadius, sides: 20).Turn(-90, 0, 0).Map(vertex => vertex with
        {
            Position = vertex.Position.WithZ(-0.012f),
            Normal = vertex.Normal * new Vector3(-1, -1, 1),
            Color = Color.White.Darker(0.24f + 0.4f * (vertex.Position.Y - vertex.Position.X)),
        })
        + Shape.Traced(20, t => Vector2.AtAngle(360 * t).WithZ(0) * (BallRadius + 0.012f), 0.028f, sides: 5);

    public Outline Outline => field ??= Outline.Svg(path, size);

    public Sprite Icon => field ??=
        Sprite.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><path d='{path}' fill='#fff'/></svg>");

    /// <summary>Row by row from the bottom.</summary>
    public Vector2[] Balls => field ??= [.. Steps(0.5f).SelectMany(y => new[] { Row(y, 0), Row(y, 0.5f) }.MaxBy(row => row.Length)!)];

    /// <summary>The slab, whose face is at z = 0, with a rim and a rib between each two rows.</summary>
    public Shape Body => field ??= Shape.Detailed(2, () =>
    {
        var inside = Outline.Grown(-RimWidth / 2);
        var ribs = Balls.Select(ball => ball.Y).Distinct().Skip(1)
            .Select(y => Shape.Extrude(Outline.Rectangle(2 * size, 0.07f).Move(0, y - Spacing / 2) & inside, 0.16f, 0.03f));
        var rim = Shape.Extrude(Outline - Outline.Grown(-RimWidth), Thickness + 0.2f, 0.06f).Move(0, 0, Thickness / 2 - 0.08f);
        return (Shape.Flat(inside) + rim + Shape.Merge(ribs)).Uv(point => new(0.5f, point.Y / (RowsPerTexture * Spacing) + 0.5f));
    });

    private static IEnumerable<float> Steps(float offset) => Enumerable.Range(-Reach, 2 * Reach).Select(i => (i + offset) * Spacing);

    private Vector2[] Row(float y, float offset) =>
        [.. Steps(offset).Select(x => new Vector2(x, y)).Where(point => Outline.Distance(point) < -Margin)];
}
