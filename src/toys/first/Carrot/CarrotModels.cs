/*
 * Generates the meshes for the carrot, the knife, the board and the cloth. Radius gives the
 * carrot's profile; Peel and Slice turn it into upright pieces, and Laid tips each one over, rests
 * it on the board and centres it on Middle, where CarrotToy places it. Slices are for show and the
 * coarser Hulls for collisions, so both must keep the same order and centring. Each shape property
 * builds its result on first use and keeps it, so later carrots reuse the meshes.
 */
namespace Pacifolium.FirstToys;

/// <summary>The carrot, whose tip is at the origin and whose body runs along -z, and the kitchen things round it.</summary>
internal static class CarrotModels
{
    public const int Pieces = 12;

    public static readonly Color Skin = Color.Hex(0xF5822E);

    private const float Step = Carota.SliceThickness;
    private const float Length = Pieces * Step;

    private static readonly Color Green = Color.Hex(0x58A85F);

    /// <summary>Each piece is centred on <see cref="Middle"/>.</summary>
    public static Shape[] Slices => field ??= [.. Enumerable.Range(0, Pieces).Select(i => Laid(Slice(i), i))];

    /// <summary>
    /// Trimmed by 0.02 at both ends, which leaves 0.04 between neighbouring hulls, so that slices
    /// do not start out pressed together.
    /// </summary>
    public static Shape[] Hulls => field ??= [.. Enumerable.Range(0, Pieces).Select(i => Laid(Peel(i, 0.02f, 1, sides: 14), i))];

    public static Shape Leaves => field ??=
        Shape.Many(5, i => Frond().Turn(-68 + i % 2 * 22, (i - 2) * 15, 0)).Move(0, 0, -0.2f).Paint(Green);

    /// <summary>The knife, with its point at the origin and its edge along x.</summary>
    public static Shape Blade => field ??=
        Shape.Extrude("M0 0.9 Q0.7 0 2.2 0 L4.3 0 L4.3 1.5 L1.8 1.5 Q0.6 1.45 0 0.9Z", 0.07f, 0.02f)
        .Paint(point => Color.Mix(Color.Hex(0xBCCADC), Color.Hex(0xEEF4FB), point.X / 4)).Band(-1, 0.3f, Color.Hex(0xF7FAFD))
        + Shape.Box(0.3f, 0.68f, 0.4f).Move(4.35f, 1.17f).Paint(Color.Hex(0xC7D0DC))
        + Shape.Box(2.1f, 0.64f, 0.42f, 0.19f).Move(5.45f, 1.17f).Paint(Palette.Ink)
        + Shape.Ellipsoid(0.17f, 0.17f, 0.5f, sides: 10).At((4.9f, 1.17f), (5.45f, 1.17f), (6, 1.17f)).Paint(Palette.Paper);

    public static Shape Board => field ??= Shape.Extrude(
        Outline.Rectangle(7.4f, 15, 1) - Outline.Circle(0.45f).Move(-2.3f, 6.1f), 0.5f, 0.12f).Turn(90, 0, 0).Move(0, -0.25f, 3.6f)
        .UvFromAbove();

    /// <summary>
    /// The two remainders add up to 0, 1 or 2, which gives three shades and so a woven check. The
    /// dark rectangle 0.01 above the cloth has the board's outline and reads as its shadow.
    /// </summary>
    public static Shape Cloth => field ??=
        Shape.Many(24 * 34, i => Shape.Plane(1.2f, 1.2f).Move((i % 24 - 14) * 1.2f, -0.5f, (i / 24 - 8) * 1.2f)
        .Paint(Color.Mix(Palette.Paper, Palette.Teal, (i % 2 + i / 24 % 2) * 0.22f)))
        + Shape.Flat(Outline.Rectangle(7.4f, 15, 1)).Turn(90, 0, 0).Move(0.25f, -0.49f, 3.5f).Paint(Palette.Teal.Darker(0.2f));

    /// <summary>
    /// The height equals the radius there, which puts the underside at y = 0, the top of the board.
    /// Piece 0 is centred 0.31 from the tip, at a height of about 0.27.
    /// </summary>
    public static Vector3 Middle(int piece) => new(0, Radius((piece + 0.5f) * Step), -(piece + 0.5f) * Step);

    private static float Radius(float along)
    {
        // Rises from 0 to 1 over the last 0.56 of the length, and at the crown cuts the radius
        // from 1.12 to about 0.35.
        var shoulder = Maths.Fraction(Length - Step * 0.9f, Length, along);
        return 1.12f * MathF.Pow(along / Length, 0.45f) * MathF.Sqrt(MathF.Max(0, 1 - 0.9f * shoulder * shoulder));
    }

    private static Shape Peel(int piece, float gap, int rings, int sides) => Shape.Lathe(
        Profile.Straight(0,
            [.. Enumerable.Range(0, rings + 1).Select(i => RingAt(piece * Step + gap + (Step - 2 * gap) * i / rings))]),
        sides);

    private static Knot RingAt(float along) => (MathF.Max(Radius(along), 0.02f), along);

    private static Shape Slice(int piece)
    {
        var (from, to) = (piece * Step, (piece + 1) * Step);
        var crease = Shape.Arc(Radius(from + Step * 0.45f) - 0.012f, 0.026f, 0, 75, sides: 5).Turn(90, 0, 0)
            .Paint(Skin.Darker(0.2f));
        // The turn of 137 degrees per piece keeps the creases of neighbouring slices from lining
        // up.
        var creases = (crease + crease.Turn(0, 170, 0).Move(0, -0.1f)).Turn(0, piece * 137, 0).Move(0, from + Step * 0.45f);
        // The two end pieces get more rings because the profile bends most there, at the tip and
        // the shoulder.
        return Peel(piece, 0, piece is 0 or Pieces - 1 ? 7 : 1, sides: 28).Paint(Skin) + creases
            + Face(Radius(from)).Turn(180, 0, 0).Move(0, from - 0.002f) + Face(Radius(to)).Move(0, to + 0.002f);
    }

    /// <summary>A cut face, looking up: flesh, a pale ring with rays, and the core.</summary>
    private static Shape Face(float radius) => radius < 0.05f ? Shape.Empty :
        (Shape.Flat(Outline.Circle(0.94f, 28)).Paint(Color.Hex(0xFF9F45))
        + Shape.Flat(Outline.Star(12, 0.66f, 0.5f)).Move(0, 0, -0.004f).Paint(Color.Hex(0xFFC878))
        + Shape.Flat(Outline.Circle(0.4f, 16)).Move(0, 0, -0.008f).Paint(Color.Hex(0xFFB252))).Scale(radius, radius, 1)
            .Turn(90, 0, 0);

    /// <summary>Lays an upright piece on its side, lowered towards the tip so that all of it rests on the board.</summary>
    private static Shape Laid(Shape upright, int piece) =>
        upright.Turn(-90, 0, 0)
            .Map(vertex => vertex with { Position = vertex.Position + Vector3.Up * Sag(-vertex.Position.Z) - Middle(piece) });

    /// <summary>
    /// Past these limits the axis keeps its height instead of following the narrowing radius down:
    /// the tip stays at about 0.22, and the crown at about 1.08 instead of 0.35.
    /// </summary>
    private static float Sag(float along) => Radius(Math.Clamp(along, 0.2f, Length - Step));

    private static Shape Frond()
    {
        var leaf = Shape.Detailed(0.4f, () => Shape.Extrude(Outline.Leaf(0.42f, 0.75f), 0.04f, 0));
        return Shape.Rod((0, 0), (0, 2.5f), 0.1f, 0.04f, sides: 6) + leaf.Move(0, 2.4f)
            + Shape.Many(3, i => leaf.Turn(0, 0, 48).Paired().Move(0, 1.3f + i * 0.45f));
    }
}
