/*
 * Makes the shapes of the tube, its fittings, the cap and the brush; the shapes are built once and
 * kept. Tube turns Body into a new mesh with one blend shape for each sector, weighted by Beyond
 * and aimed at Flattened, and the weights set on its renderer do the squeezing. Sectors and Length
 * also place the touch plates through SectorMiddle, so mesh and touch change together.
 */
namespace Pacifolium.FirstToys;

/// <summary>The tube, which lies along z with its shoulder at the origin, and the cap and the brush.</summary>
internal static class ToothpasteModels
{
    public const int Sectors = 6;
    public const float Length = 4.7f;
    public const float Radius = 0.85f;
    public const float FlatHalfWidth = 1.22f;

    private const float SectorLength = Length / Sectors;
    private const float SeamThickness = 0.05f;

    public static Shape Shoulder => field ??=
        (Shape.Lathe([(Radius, -0.02f), (Radius - 0.07f, 0.12f), Knot.Corner(0.34f, 0.36f), Knot.Corner(0.32f, 0.85f)], sides: 40)
         + Shape.Helix(0.32f, 0.035f, 0.28f, 2.5f).Centered().Move(0, 0.6f)).Turn(90, 0, 0).Move(0, Radius, 0);

    /// <summary>
    /// Its middle is 0.15 past the tube's end and it is 0.4 deep, so it overlaps the tube by 0.05.
    /// </summary>
    public static Shape Crimp => field ??=
        (Shape.Box(2 * FlatHalfWidth + 0.04f, 0.12f, 0.4f, rounding: 0.05f)
         + Shape.Many(19, i => Shape.Capsule(0.035f, 0.34f, sides: 6).Turn(90, 0, 0).Move((i - 9) * 0.125f, 0.05f, 0)))
        .Move(0, 0.07f, -Length - 0.15f);

    public static Shape Cap => field ??=
        Shape.Lathe([Knot.Corner(0.5f, 0), Knot.Corner(0.44f, 0.7f)], flutes: 22, fluteDepth: 0.06f)
        + Shape.Cylinder(0.45f, 0.14f).Move(0, 0.72f) + Shape.Cylinder(0.55f, 0.14f).Move(0, 0.07f);

    /// <summary>It lies along x, with the middle of its head at the origin.</summary>
    public static Shape Brush => field ??= MakeBrush();

    private static Shape Body => field ??= Shape.Sheet(36, 56, (u, v) =>
    {
        var spoke = Vector2.AtAngle(270 - u * 360);
        // Runs from 0 at the closed end to 1 at the shoulder, and the power makes the tube swell
        // early: halfway along it is 0.77, for a half height of 0.67.
        var fullness = MathF.Pow(MathF.Sin(v * MathF.PI / 2), 0.75f);
        var halfHeight = Maths.Mix(SeamThickness, Radius, fullness);
        var halfWidth = Maths.Mix(FlatHalfWidth, Radius, v * v * 0.4f + v * 0.6f);
        return new Vector3(spoke.X * halfWidth, (1 + spoke.Y) * halfHeight, (v - 1) * Length);
    }).UvFromAbove();

    public static float SectorMiddle(int sector) => (sector + 0.5f) * SectorLength - Length;

    /// <summary>Shape i flattens sector i. Neighbours overlap so that together they leave the tube evenly flat.</summary>
    public static Mesh Tube()
    {
        var tube = Body.ToMesh();
        // The differences cancel in a sum: with all sectors empty, what remains is 1 -
        // Beyond(Sectors). The tube then lies flat except near the shoulder, where the weight
        // falls to 0 at z = 0.
        foreach (var sector in Enumerable.Range(0, Sectors))
            tube.AddBlendShape(point => Vector3.Lerp(point, Flattened(point), Beyond(sector, point.Z) - Beyond(sector + 1, point.Z)));
        return tube;
    }

    /// <summary>Rises from 0 to 1 across the start of a sector. The last edge is the stiff shoulder.</summary>
    private static float Beyond(int edge, float z) => edge switch
    {
        0 => 1,
        Sectors => Maths.SmoothFraction(-SectorLength * 1.1f, 0, z),
        _ => Maths.SmoothFraction(-0.8f, 0.8f, (z + Length) / SectorLength - edge),
    };

    private static Vector3 Flattened(Vector3 point)
    {
        var crease = MathF.Sin(point.Z * 8 + 2.2f * MathF.Sin(point.X * 2.1f + point.Z * 1.7f));
        // Widens the round end by 1.42, from 0.85 to 1.21, so that a flat tube is about as wide
        // there as at its crimp.
        var widening = 1 + 0.42f * Maths.Fraction(-Length, 0, point.Z);
        // A height of 1.7 shrinks to about 0.2, and the 0.05 outweighs the crease, so the
        // underside stays at least 0.02 above the tiles.
        return new(point.X * widening, point.Y * 0.09f + 0.05f + crease * 0.03f, point.Z);
    }

    private static Shape MakeBrush()
    {
        const string Handle = "M-0.6 -0.36 L0.6 -0.36 Q1 -0.15 1.6 -0.15 Q2.2 -0.15 2.8 -0.3 L4.2 -0.3 Q4.8 0 4.2 0.3 L2.8 0.3 "
            + "Q2.2 0.15 1.6 0.15 Q1 0.15 0.6 0.36 L-0.6 0.36 Q-1.2 0 -0.6 -0.36Z";
        var handle = Shape.Extrude(Handle, 0.26f, bevel: 0.1f).Turn(90, 0, 0).Move(0, 0.13f).Paint(Palette.Amber);
        var grip = Shape.Many(6, i => Shape.Capsule(0.055f, 0.4f, sides: 8).Turn(90, 0, 0).Move(2.9f + i * 0.2f, 0.25f))
            .Paint(Palette.Paper);
        var tuft = Shape.Cylinder(0.085f, 0.6f, rounding: 0.04f, sides: 8);
        // i / 3 picks one of eight columns and i % 3 one of three rows; columns 1, 2, 5 and 6 get
        // Sky.
        return handle + grip + Shape.Many(24, i =>
            tuft.Paint(i / 3 % 4 is 1 or 2 ? Palette.Sky : Palette.Paper).Move((i / 3 - 3.5f) * 0.175f, 0.52f, (i % 3 - 1) * 0.19f));
    }
}
