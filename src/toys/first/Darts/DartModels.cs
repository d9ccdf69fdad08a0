/*
 * Makes the meshes for the dartboard and the dart, each built on first use and then kept. The
 * board is layered in depth, with smaller z nearer the viewer: body, coloured beds, centre, wires.
 * Sector draws one numbered slice, and Scores and Rings set the slices and their radii for both
 * beds and wires. Barrel and Tail are separate so that they can have different materials, but
 * share one origin.
 */
namespace Pacifolium.FirstToys;

/// <summary>The dartboard, whose face lies at z = 0, and a dart, whose point is its origin and looks along z.</summary>
internal static class DartModels
{
    public const float BoardRadius = 2.42f;

    /// <summary>
    /// 360 degrees divided among the 20 scores; a change to their number must change this too.
    /// </summary>
    private const float SectorDegrees = 18;
    private const float NumberRadius = 2.15f;
    private static readonly int[] Scores = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19, 7, 16, 8, 11, 14, 9, 12, 5];
    /// <summary>
    /// Borders of the beds from the centre outwards. Five radii enclose four beds, wide and narrow
    /// in turn, and the numbers stand beyond the last.
    /// </summary>
    private static readonly float[] Rings = [0.34f, 1.02f, 1.19f, 1.72f, 1.89f];
    private static readonly Color Red = Color.Hex(0xE9544D);
    private static readonly Color Green = Color.Hex(0x36A877);
    private static readonly Color Cream = Color.Hex(0xF7E7C3);

    /// <summary>
    /// The body's front lies at 0.17 - 0.15 = 0.02, just behind the beds at 0, and the red centre
    /// comes 0.005 in front, so that no two faces coincide.
    /// </summary>
    public static Shape Board => field ??=
        Shape.Cylinder(BoardRadius, 0.3f, sides: 64).Turn(90, 0, 0).Move(0, 0, 0.17f).Paint(Palette.Ink)
        + Shape.Many(Scores.Length, Sector)
        + Shape.Flat(Outline.Circle(Rings[0], 32)).Paint(Green)
        + Shape.Flat(Outline.Circle(0.18f, 24)).Move(0, 0, -0.005f).Paint(Red);

    /// <summary>
    /// The spokes are turned by half a sector, to 9, 27 and so on, because sectors are centred on
    /// their headings: the first covers 81 to 99.
    /// </summary>
    public static Shape Wires => field ??=
        Shape.Merge(Rings.Append(0.18f).Select(radius => Shape.Flat(Hoop(radius)))).Move(0, 0, -0.012f)
        + Shape.Rod((Rings[0], 0), (Rings[^1] + 0.05f, 0), 0.01f, sides: 5).Turn(0, 0, SectorDegrees / 2)
            .Ring(Scores.Length, axis: Vector3.UnitZ);

    public static Shape Surround => field ??= Shape.Torus(BoardRadius + 0.04f, 0.12f, 72).Turn(90, 0, 0).Move(0, 0, 0.06f);

    /// <summary>
    /// Modelled pointing up with its tip at the origin, then turned to look along z. Tail takes the
    /// same turn, which keeps the two in line.
    /// </summary>
    public static Shape Barrel => field ??= (
        Shape.Rod((0, 0), (0, -0.36f), 0.004f, 0.018f).Paint(Palette.Mist)
        + (Shape.Capsule(0.058f, 0.5f, 16) + Shape.Torus(0.056f, 0.013f, 16).Row(6, (0, 0.052f))).Move(0, -0.55f).Paint(Palette.Sun))
        .Turn(90, 0, 0);

    public static Shape Tail => field ??= (
        Shape.Rod((0, -0.76f), (0, -1.4f), 0.036f, 0.018f).Paint(Palette.Paper)
        + Shape.Many(4, i => Flight(Palette.Sky.Darker(i % 2 * 0.22f)).Turn(0, 20 + i * 90, 0))).Turn(90, 0, 0);

    private static Outline Hoop(float radius) => Outline.Circle(radius + 0.011f, 80) - Outline.Circle(radius - 0.011f, 80);

    private static Shape Flight(Color color) =>
        Shape.Flat(Outline.Path("M0 0 Q2.6 -1.6 2.6 -3.9 Q2.6 -5.4 1.7 -5.5 Q0.8 -5.4 0 -4.4Z").Scale(0.1f).Move(0, -1))
            .Gradient(color, color.Lighter(0.45f)).TwoSided();

    private static Shape Sector(int index)
    {
        // The first score is at the top, at 90, and the next at 72, so they run clockwise.
        var heading = 90 - index * SectorDegrees;
        var (bed, band) = index % 2 == 0 ? (Palette.Ink.Lighter(0.05f), Red) : (Cream, Green);
        var number = Shape.Flat(Outline.Text($"{Scores[index]}", 0.23f).Centered()).Paint(Palette.Paper);
        // Across goes from 0 to 1 clockwise over the sector, and 0.5 is its middle, where the
        // number goes.
        Vector3 Point(float across, float radius) => (Vector2.AtAngle(heading + (0.5f - across) * SectorDegrees) * radius).WithZ(0);
        Shape Bed(int ring) => Shape.Sheet(4, 1, (u, v) => Point(u, Maths.Mix(Rings[ring], Rings[ring + 1], v)));
        // Even beds are the wide ones and take the sector's base colour; odd ones are the narrow
        // bands.
        return number.Move(Point(0.5f, NumberRadius)) + Shape.Many(Rings.Length - 1, i => Bed(i).Paint(i % 2 == 0 ? bed : band));
    }
}
