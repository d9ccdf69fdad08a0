/*
 * Makes the shapes of the singing bowl scene in code, each built from lathed, round or flat pieces
 * that are painted and then joined. A shape is made when it is first asked for and kept for later
 * use. The size constants are shared with the toy that places the colliders and the mallet, so the
 * visible shapes and the touch areas change together.
 */
namespace Pacifolium.FirstToys;

/// <summary>The singing bowl and the things around it.</summary>
internal static class BowlModels
{
    public const float RimRadius = 1.8f;
    public const float RimHeight = 2.15f;
    public const float MalletRadius = 0.21f;
    public const float MalletLength = 2.9f;

    private static readonly Color Brass = Color.Hex(0xF7BC62);
    private static readonly Color Patina = Color.Hex(0xB9773A);

    public static Shape Bowl => field ??= MakeBowl();

    public static Shape Cushion => field ??= MakeCushion();

    /// <summary>It hangs from its origin, the top of the handle.</summary>
    public static Shape Mallet => field ??= MakeMallet();

    public static Shape Candle => field ??=
        Shape.Vessel([Knot.Corner(0.3f, 0), (0.46f, 0.2f), (0.47f, 0.48f)], 0.05f).Paint(Palette.Teal)
        + Shape.Cylinder(0.41f, 0.14f).Move(0, 0.33f).Paint(Color.Hex(0xFFF1D0));

    public static Shape Lotus => field ??=
        Whorl(9, 1, 68, Color.Hex(0xF08FAE)) + Whorl(7, 0.85f, 45, Color.Hex(0xF8B0C6)) + Whorl(5, 0.66f, 24, Color.Hex(0xFFD5E0))
        + Shape.Bead(0.16f).Move(0, 0.35f).Paint(Palette.Sun);

    private static Shape MakeBowl()
    {
        const int Sides = 56;
        // The profile runs from the axis up the outside, over the rim and down the inside back to
        // the axis, which gives the wall its thickness: 0.15 at the middle of the floor. The two
        // corner knots keep the rim's edge from being rounded off.
        var wall = Shape.Lathe(
            [
                (0, 0.4f), (0.95f, 0.47f), (1.62f, 0.9f), (1.86f, 1.55f), Knot.Corner(RimRadius, RimHeight),
                Knot.Corner(1.7f, RimHeight), (1.74f, 1.55f), (1.52f, 0.96f), (0.92f, 0.6f), (0, 0.55f),
            ],
            Sides);
        var lip = Shape.Torus(RimRadius - 0.04f, 0.075f, Sides).Move(0, RimHeight);
        // The height of 1.68 is the middle of the patina band from 1.5 to 1.86. The bands are
        // painted on the wall before the joining, so the studs keep their lighter brass.
        var studs = Shape.Ellipsoid(0.13f, 0.2f, 0.13f, sides: 6).Move(0, 1.68f).Ring(28, 1.85f);
        // The flat flower is turned to lie level, at 0.62 just above the inner floor at 0.55.
        var rosette = Shape.Flat(Outline.Leaf(0.24f, 0.55f).Move(0, 0.2f).Ring(8) + Outline.Circle(0.11f))
            .Turn(90, 0, 0).Move(0, 0.62f).Paint(Patina);
        return wall.Paint(Brass).Band(1.5f, 1.86f, Patina).Band(1.34f, 1.39f, Patina)
            + (lip + studs).Paint(Brass.Lighter(0.2f)) + rosette;
    }

    private static Shape MakeCushion()
    {
        var pad = Shape.Lathe(
            [(1.2f, 0), (2.05f, 0.06f), (2.3f, 0.32f), (1.95f, 0.58f), (1.2f, 0.42f)], 72, flutes: 12, fluteDepth: 0.07f);
        return pad.Paint(Color.Hex(0xC8404F)).Band(0.27f, 0.37f, Palette.Sun);
    }

    private static Shape MakeMallet()
    {
        var handle = Shape.Lathe([(0.19f, -1.6f), (0.13f, -1.2f), (0.17f, -0.55f), (0.1f, -0.32f), (0.17f, -0.15f), (0, 0)]);
        // The suede is centred at -2.225 and spans -2.9 to -1.55, so that its tip lies
        // MalletLength below the origin. The handle runs on to -1.6, and the collar covers the
        // joint.
        var suede = Shape.Cylinder(MalletRadius, 1.35f, 0.09f).Move(0, 0.675f - MalletLength);
        var collar = Shape.Torus(0.19f, 0.04f).Move(0, -1.55f);
        return handle.Paint(Color.Hex(0xA8683F)) + suede.Paint(Color.Hex(0xF3E6D2)) + collar.Paint(Palette.Coral);
    }

    /// <summary>
    /// One petal is lathed, flattened and leaned out from upright, then repeated in a circle; a
    /// larger lean opens the whorl wider, as with the 68 degrees of the outer one against 24 for
    /// the inner.
    /// </summary>
    private static Shape Whorl(int petals, float length, float lean, Color color) =>
        Shape.Lathe([(0, 0), (0.22f, 0.5f), (0, 1)], 8).Scale(length, length, 0.35f * length)
            .Gradient(Palette.Paper, color).Turn(lean, 0, 0).Move(0, 0.05f).Ring(petals);
}
