/*
 * Builds the meshes of the pencil, the sharpener, the shavings and the hint arrows from simple
 * solids. Each shape property makes its shape on first use and keeps it in its backing field, so
 * later users share one Shape. The ferrule and eraser extend along +z from their own origin, which
 * lets PencilTrim slide them along as the body is shortened by scaling z.
 */
namespace Pacifolium.FirstToys;

/// <summary>The pencil and its sharpener. Both lie along z, and the sharpener's mouth is at the origin.</summary>
internal static class PencilModels
{
    public const float AxisHeight = 0.5f;

    public static readonly Color Cedar = Color.Hex(0xEFC590);

    private const float Radius = 0.36f;

    /// <summary>One unit of the six-sided body.</summary>
    public static Shape Body => field ??=
        Shape.Extrude(Outline.Circle(Radius + 0.02f, sides: 6).Rounded(0.05f), 1, 0).Move(0, 0, 0.5f);

    /// <summary>
    /// Modelled upright along y and moved before it is turned: -90 degrees sends the tip to -z,
    /// into the sharpener, where the ferrule's 90 points to +z.
    /// </summary>
    public static Shape Point => field ??= Shape.Cone(Radius * 0.92f, 1.2f, rounding: 0).Paint(Cedar).Band(0.25f, 1, Palette.Ink)
        .Move(0, 0.6f).Turn(-90, 0, 0);

    public static Shape Ferrule => field ??= (Shape.Cylinder(Radius + 0.02f, 0.5f).Move(0, 0.25f)
        + Shape.Torus(Radius + 0.01f, 0.03f).At((0, 0.08f), (0, 0.17f), (0, 0.33f), (0, 0.42f))).Turn(90, 0, 0);

    public static Shape Eraser => field ??= Shape.Cylinder(Radius - 0.02f, 0.6f, 0.14f).Move(0, 0.65f).Turn(90, 0, 0);

    public static Shape Casing => field ??= MakeCasing();

    public static Shape Blade => field ??= Shape.Box(0.5f, 0.06f, 1.6f, 0.025f).Move(0.27f, 0.97f, -0.95f).Paint(Color.Hex(0xB4BFCD))
        + Shape.Dome(0.17f).Scale(1, 0.5f, 1).Move(0.3f, 1, -0.95f).Paint(Color.Hex(0x8E99AA))
        + Shape.Box(0.24f, 0.03f, 0.045f, 0).Ring(4).Turn(0, 25, 0).Move(0.3f, 1.075f, -0.95f).Paint(Palette.Ink);

    public static Shape Curl => field ??=
        Fan(0.08f, 0.4f).Paint(point => Color.Mix(Cedar.Darker(0.2f), Cedar.Lighter(0.3f), point.XZ.Length() * 2.5f));

    /// <summary>
    /// Starts at the 0.4 where Curl ends and has the same ripple, so the two meet without a gap and
    /// can carry different materials.
    /// </summary>
    public static Shape CurlEdge => field ??= Fan(0.4f, 0.47f);

    /// <summary>Two arrows that chase each other clockwise.</summary>
    public static Shape Arrows => field ??=
        (Shape.Traced(24, t => (Vector2.AtAngle(-40 + 85 * t) * 1.75f).WithZ(0), 0.06f)
         + Shape.Cone(0.2f, 0.42f).Turn(0, 0, 180).Move(1.75f, -0.15f).Turn(0, 0, -40))
        .Ring(2, axis: Vector3.UnitZ).Turn(90, 0, 0);

    private static Shape MakeCasing()
    {
        var waisted = Outline.Path("M-0.8 0 L0.8 0 L0.8 -0.4 Q0.6 -1 0.8 -1.6 L0.8 -2 L-0.8 -2 L-0.8 -1.6 Q-0.6 -1 -0.8 -0.4Z")
            .Rounded(0.16f);
        var slot = Outline.Polygon((-0.36f, -0.2f), (0.1f, -0.2f), (0.1f, -1.75f), (-0.12f, -1.75f));
        // The slot is cut through the whole height, and the box closes it from below with a floor
        // 0.2 high.
        return Shape.Extrude(waisted - slot, 0.95f, 0.08f).Turn(90, 0, 0).Move(0, 0.475f)
            + Shape.Box(0.8f, 0.2f, 1.8f, 0).Move(0, 0.1f, -1);
    }

    /// <summary>A frilled band of a shallow cone.</summary>
    private static Shape Fan(float inner, float outer) => Shape.Sheet(36, 1, (u, v) =>
    {
        var radius = Maths.Mix(inner, outer, v) * (1 + 0.06f * MathF.Cos(u * MathF.Tau * 9));
        var around = Vector2.AtAngle(u * 270) * radius;
        // Apart from the ripple, the height rises from 0.25 to 0.6 of the radius over the 270
        // degrees, so the band climbs like a spiral.
        return new(around.X, radius * (0.25f + 0.35f * u + 0.05f * MathF.Cos(u * MathF.Tau * 9)), around.Y);
    });
}
