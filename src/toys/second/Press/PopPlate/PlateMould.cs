namespace Pacifolium.SecondToys;

/// <summary>The form of one plate: an outline as path data in a box of 100, filled with as many rows of balls as fit.</summary>
internal sealed class PlateMould(string path, float size)
{
    public const float Spacing = 0.76f;
    public const float BallRadius = 0.29f;
    public const int RowsPerTexture = 8;

    private const float Thickness = 0.5f;
    private const float RimWidth = 0.14f;
    private const float RibRadius = 0.045f;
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

    public Sprite Icon => field ??= Sprite.FromSvg("0 0 100 100", $"<path d='{path}' fill='#fff'/>");

    /// <summary>Row by row from the bottom.</summary>
    public Vector2[] Balls => field ??=
        [.. Steps(0.5f).SelectMany(y => new[] { Row(y, 0), Row(y, 0.5f) }.MaxBy(row => row.Length)!)];

    /// <summary>The slab, whose face is at z = 0, with a rim and a rib between each two rows.</summary>
    public Shape Body => field ??= MakeBody();

    private Outline Outline => field ??= Outline.Detailed(2.5f, () => Outline.Svg(path, size));

    private static IEnumerable<float> Steps(float offset) => Enumerable.Range(-Reach, 2 * Reach).Select(i => (i + offset) * Spacing);

    private Shape MakeBody()
    {
        var ribs = Balls.Select(ball => ball.Y).Distinct().Skip(1).Select(y => Rib(y - Spacing / 2));
        var rim = Shape.Extrude(Outline - Outline.Grown(-RimWidth), Thickness, 0.06f).Move(0, 0, 0.07f);
        return (Shape.Flat(Outline) + rim + Shape.Merge(ribs))
            .Uv(point => new(0.5f, point.Y / (RowsPerTexture * Spacing) + 0.5f));
    }

    private Shape Rib(float y)
    {
        var span = Outline.Rectangle(2 * size, 0.01f).Move(0, y) & Outline;
        return Shape.Rod((span.Min.X + RimWidth, y), (span.Max.X - RimWidth, y), RibRadius, sides: 8);
    }

    private Vector2[] Row(float y, float offset) =>
        [.. Steps(offset).Select(x => new Vector2(x, y)).Where(point => Outline.Distance(point) < -Margin)];
}
