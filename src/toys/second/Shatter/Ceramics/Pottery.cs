/*
 * Builds the pots as shapes that are made on first read and then kept, so later readers share the
 * same one. A pot starts as a profile of radius and height pairs, turned into a walled vessel and
 * glazed by Pot. Bands, stamps and warps follow while the body is still alone, and handles from
 * Handle join afterwards, so the decoration never runs over them. BudVase goes to the vessel
 * builder directly, because it needs flutes and a gradient.
 */
namespace Pacifolium.SecondToys;

/// <summary>The shop's pots. Each stands on y = 0, is hollow so that it breaks into sherds, and is under 0.8 wide.</summary>
internal static class Pottery
{
    private const float Wall = 0.035f;
    private const float Detail = 0.5f;
    private const int Sides = 16;
    private static readonly Color Cobalt = Color.Hex(0x3F63B8);
    private static readonly Color Terracotta = Color.Hex(0xD9794A);
    private static readonly Color Celadon = Color.Hex(0x8FD0A8);

    public static Shape Teapot => field ??=
        Pot([(0.16f, 0), (0.27f, 0.22f), (0.22f, 0.5f), (0.15f, 0.66f)], Palette.Teal).Band(0.2f, 0.32f, Palette.Paper)
        + Shape.Tube([(-0.2f, 0.2f), (-0.32f, 0.36f), (-0.33f, 0.54f), (-0.41f, 0.64f)], [0.075f, 0.05f, 0.035f], sides: 8)
            .Paint(Palette.Teal)
        + Handle(Palette.Sun, (0.17f, 0.57f), (0.35f, 0.58f), (0.38f, 0.38f), (0.25f, 0.2f));

    /// <summary>
    /// The lid starts at y 0.66, where the teapot's profile ends, and its 0.17 radius laps the
    /// pot's 0.15 rim. Placed at the teapot's own origin, it is already seated.
    /// </summary>
    public static Shape TeapotLid => field ??=
        (Shape.Lathe([Knot.Corner(0.17f, 0.66f), (0.12f, 0.75f), (0, 0.79f)], Sides) + Shape.Bead(0.055f).Move(0, 0.83f))
            .Paint(Palette.Sun);

    public static Shape BlueVase => field ??=
        Pot([(0.18f, 0), (0.21f, 0.2f), (0.34f, 0.62f), (0.26f, 0.83f), (0.11f, 0.92f), (0.14f, 1.05f)], Palette.Paper)
            .Band(0.03f, 0.14f, Cobalt).Band(0.18f, 0.21f, Cobalt).Band(0.79f, 0.88f, Cobalt).Band(1, 1.1f, Cobalt)
            .Stamp(Motifs.Blossom(0.19f).Move(0, 0.53f), Cobalt);

    /// <summary>
    /// The handle reaches about x 0.476 and the body only -0.29. The closing shift of -0.09 makes
    /// that -0.38 to 0.386, centred and within the width limit.
    /// </summary>
    public static Shape Mug => field ??=
        (Pot([(0.22f, 0), (0.27f, 0.1f), (0.28f, 0.35f), (0.29f, 0.62f)], Palette.Coral)
             .Stamp(Outline.Heart(0.3f).Move(0, 0.3f), Palette.Paper)
         + Handle(Palette.Coral, (0.28f, 0.5f), (0.44f, 0.48f), (0.44f, 0.24f), (0.27f, 0.15f))).Move(-0.09f, 0);

    /// <summary>
    /// The lowest band begins under the foot so that it covers the edge, and the twelve beads sit
    /// at y 0.52, midway up the widest band.
    /// </summary>
    public static Shape Amphora => field ??=
        Pot([(0.17f, 0), (0.1f, 0.1f), (0.27f, 0.4f), (0.29f, 0.62f), (0.12f, 0.82f), (0.18f, 1.04f)], Terracotta)
            .Band(0.42f, 0.62f, Palette.Ink).Band(0.33f, 0.36f, Palette.Ink).Band(-0.1f, 0.07f, Palette.Ink)
        + Shape.Ellipsoid(0.04f, 0.11f, 0.07f, sides: 6).Paint(Palette.Sun).Move(0, 0.52f).Ring(12, 0.295f)
        + Handle(Terracotta, (0.13f, 0.93f), (0.3f, 0.95f), (0.34f, 0.8f), (0.27f, 0.65f)).Paired();

    public static Shape Gourd => field ??=
        Pot([(0.17f, 0), (0.34f, 0.24f), (0.27f, 0.45f), (0.14f, 0.56f), (0.22f, 0.73f), (0.09f, 0.92f), (0.09f, 1.05f)], Celadon)
        + Shape.Cylinder(0.17f, 0.06f, sides: Sides).Move(0, 0.56f).Paint(Palette.Coral);

    public static Shape Jug => field ??=
        (Pot([(0.2f, 0), (0.3f, 0.26f), (0.17f, 0.64f), (0.21f, 0.86f)], Palette.Sky)
             .Band(0.14f, 0.22f, Palette.Paper).Band(0.3f, 0.38f, Palette.Paper).Band(0.46f, 0.54f, Palette.Paper).Warp(PinchSpout)
         + Handle(Palette.Sky, (0.18f, 0.74f), (0.37f, 0.72f), (0.4f, 0.5f), (0.28f, 0.3f))).Move(-0.05f, 0);

    public static Shape BudVase => field ??= Shape.Detailed(Detail, () =>
        Shape.Vessel([(0.16f, 0), (0.33f, 0.26f), (0.12f, 0.6f), (0.09f, 0.85f), (0.2f, 1.08f)], Wall, sides: 27, flutes: 9)
            .Gradient(Palette.Violet.Darker(0.15f), Palette.Violet, Palette.Blush));

    /// <summary>
    /// Each bowl is banded in its own coordinates before it is tilted and raised. A bowl is 0.34
    /// high and the step is 0.17, so each sits halfway into the one below; only the middle one
    /// tilts, by 5 degrees.
    /// </summary>
    public static Shape Bowls => field ??= Shape.Many(3, i =>
        Pot([(0.15f, 0), Knot.Corner(0.15f, 0.04f), (0.3f, 0.16f), (0.36f, 0.34f)], Palette.Rainbow[i])
            .Band(0.25f, 0.29f, Palette.Paper).Turn(0, 0, i % 2 * 5).Move(0, i * 0.17f));

    /// <summary>
    /// The inside gets its colour first, and the glaze goes on what is still unpainted, so the
    /// order keeps the two apart.
    /// </summary>
    private static Shape Pot(Knot[] profile, Color glaze) =>
        Shape.Detailed(Detail, () => Shape.Vessel([.. profile], Wall, inside: Palette.Page, Sides)).PaintRest(glaze);

    private static Shape Handle(Color glaze, params Knot[] path) => Shape.Tube(path, 0.036f, sides: 6).Paint(glaze);

    /// <summary>
    /// The two fractions multiply, so only points both high and far to the left move. At y 0.9 and
    /// x -0.22 the shift is the whole (-0.11, 0.05); below y 0.66 it is nothing.
    /// </summary>
    private static Vector3 PinchSpout(Vector3 point) =>
        point + new Vector3(-0.11f, 0.05f, 0)
        * Maths.SmoothFraction(0.66f, 0.9f, point.Y) * Maths.SmoothFraction(0.1f, 0.22f, -point.X);
}
