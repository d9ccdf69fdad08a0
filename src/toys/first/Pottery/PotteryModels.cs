namespace Pacifolium.FirstToys;

/// <summary>The clay, the wheel and the potter's things.</summary>
internal static class PotteryModels
{
    public const int Rings = 8;
    public const float RingSpacing = 0.7f;
    public const float ClayRadius = 1.25f;
    public const float WheelTop = -2.4f;
    public const float Floor = WheelTop - 1.3f;

    /// <summary>The share of its radius that a ring gains or loses at a weight of 100.</summary>
    public const float Bulge = 1.2f;
    public const float Pinch = 0.94f;

    private const float RingBlur = 0.62f;
    private const float Wall = 0.2f;
    private const float Rim = WheelTop + (Rings - 1) * RingSpacing + 0.15f;
    private const int OuterRows = 56;
    private const int LipRows = 6;
    private const int InnerRows = 16;
    private const float InnerDepth = 2.6f;

    public static readonly Color ClayColor = Color.Hex(0xCC7A52);

    public static Shape WheelHead => field ??=
        (Shape.Cylinder(2.45f, 0.22f, rounding: 0.06f, sides: 56).Move(0, -0.11f).Paint(Color.Hex(0xD9DEE4))
         + Shape.Many(2, i => Shape.Torus(1.85f + i * 0.3f, 0.016f, sides: 48).Paint(Palette.SoftInk))).Move(0, WheelTop);

    /// <summary>Smears of slip on the wheel, by which the eye sees it turn.</summary>
    public static Shape Smears => field ??= Shape.Many(11, i =>
        Shape.Ellipsoid(0.14f + i % 3 * 0.05f, 0.07f, 0.2f + i % 4 * 0.14f, sides: 10)
            .Move(1.5f + i * 0.37f % 0.8f, WheelTop).Turn(0, i * 137, 0));

    public static Shape Basin => field ??=
        Shape.Vessel([(2.2f, 0.35f), (2.72f, 0.6f), (2.9f, 1.2f)], 0.14f, inside: Color.Hex(0xB9856A), sides: 56)
            .PaintRest(Palette.Teal).Move(0, Floor)
        + Shape.Cylinder(2.1f, 0.4f, sides: 40).Paint(Palette.Teal.Darker(0.35f)).Move(0, Floor + 0.2f);

    public static Shape Sponge => field ??=
        Shape.Box(1.05f, 0.42f, 0.7f, rounding: 0.12f).Paint(Palette.Sun).Band(0.08f, 1, Palette.Leaf).Turn(0, 25, 0).Grounded();

    public static Shape Knife => field ??=
        Shape.Extrude("M-1.1 -0.1 Q0 -0.04 0.6 -0.17 Q1 -0.2 1.2 0.17 Q0.4 0.1 -1.1 0.1 Q-1.25 0 -1.1 -0.1Z", 0.1f)
            .Turn(90, 0, 0).Grounded();

    private static Shape Tube => field ??= Shape.Sheet(48, OuterRows + LipRows + InnerRows + 1, (u, v) =>
    {
        var section = Section((int)MathF.Round(v * (OuterRows + LipRows + InnerRows + 1)));
        var spoke = Vector2.AtAngle(u * 360) * section.X;
        return new Vector3(spoke.X, section.Y, spoke.Y);
    }).Paint(Gloom);

    public static float RingHeight(int ring) => WheelTop + ring * RingSpacing;

    /// <summary>The rings' shapes overlap as bell curves, so that any mix of them is a smooth profile.</summary>
    public static Mesh Clay()
    {
        var clay = Tube.ToMesh();
        for (var ring = 0; ring < Rings; ring++)
        {
            var height = RingHeight(ring);
            foreach (var gain in (float[])[-Pinch, Bulge])
            {
                clay.AddBlendShape(point =>
                {
                    var distance = (point.Y - height) / RingBlur;
                    var scale = 1 + gain * MathF.Exp(-distance * distance);
                    return point * new Vector3(scale, 1, scale);
                });
            }
        }

        return clay;
    }

    /// <summary>The inside darkens with depth.</summary>
    private static Color Gloom(Vector3 point) =>
        Color.White.Darker(point.XZ.Length() < ClayRadius - Wall * 0.9f ? 0.5f * Maths.Fraction(Rim, Rim - 1.5f, point.Y) : 0);

    /// <summary>Radius and height: up the outside, over the lip, down the inside and across its bottom.</summary>
    private static Vector2 Section(int row) => row switch
    {
        <= OuterRows => new(ClayRadius, Maths.Mix(WheelTop, Rim, (float)row / OuterRows)),
        <= OuterRows + LipRows =>
            new Vector2(ClayRadius - Wall / 2, Rim) + Vector2.AtAngle(180f * (row - OuterRows) / LipRows) * Wall / 2,
        <= OuterRows + LipRows + InnerRows => new(ClayRadius - Wall, Rim - InnerDepth * (row - OuterRows - LipRows) / InnerRows),
        _ => new(0, Rim - InnerDepth),
    };
}
