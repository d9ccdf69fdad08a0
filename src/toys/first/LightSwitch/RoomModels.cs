/*
 * Builds the bedroom's geometry in code out of primitive shapes, flat outlines and paint. Each
 * shared shape is made on its first read and kept in its backing field, so later readers get the
 * same instance and the builders don't run again. A builder works around its own origin, and the
 * caller moves the result to its place, with negative z in front of the wall.
 */
namespace Pacifolium.FirstToys;

/// <summary>The bedroom wall, at z = 0, and all that hangs on it.</summary>
internal static class RoomModels
{
    public const float SwitchY = -1.35f;

    public static readonly Vector3 WindowAt = new(-1.55f, 2.1f, -0.02f);
    public static readonly Vector3 BulbAt = new(1.65f, 1.85f, -0.75f);

    private const float RailY = -3.75f;
    private const float Reach = 12;

    /// <summary>
    /// Strip i is centred at (i - 11) * 0.5, so the 23 strips run from -5.5 to 5.5 and, being 0.5
    /// wide, cover x from -5.75 to 5.75 in two alternating colours without a gap.
    /// </summary>
    public static Shape Wall => field ??=
        Shape.Many(23, i => Shape.Flat(Outline.Rectangle(0.5f, 14)).Move((i - 11) * 0.5f, 0)
            .Paint(Color.Hex(i % 2 == 0 ? 0xFBD9A8 : 0xFDE5BF)))
        + (Shape.Box(0.66f, 3, 0.14f, 0.04f).Row(13, (0.69f, 0)).Centered().Move(0, RailY - 1.5f)).Paint(Palette.Teal)
        + Shape.Box(Reach, 0.2f, 0.4f, 0.07f).Move(0, RailY).Paint(Palette.Paper);

    public static Shape Fittings => field ??= Plate().Move(0, SwitchY) + Window().Move(WindowAt)
        + Plant().Move(2.1f, RailY + 0.1f, -0.3f) + Books().Move(-2.35f, RailY + 0.1f, -0.25f);

    public static Shape Pendant => field ??= Lamp().Move(BulbAt);

    public static Shape Knob => field ??= Shape.Box(0.98f, 1, 0.5f, 0.17f).Paint(Palette.Coral)
        + Shape.Many(2, i => Shape.Box(0.6f, 0.08f, 0.1f, 0.035f).Move(0, i * 0.46f - 0.23f, -0.26f))
            .Paint(Palette.Coral.Darker(0.15f));

    /// <summary>Stickers that are seen only in the dark.</summary>
    public static Shape Stars => field ??= Shape.Flat(Outline.Star(5, 0.15f, 0.07f))
        .At((-2.2f, 0.1f), (-1.8f, -0.8f), (-2.35f, -1.7f), (1.9f, 0.5f), (2.3f, -0.5f), (1.8f, -1.4f), (0.2f, 1.3f), (0.1f, 2.5f));

    private static Shape Plate()
    {
        // One outline serves twice: cut out of the plate as the hole, and grown by 0.1 as the dark
        // sheet behind it, so that no gap shows at the hole's rim.
        var slot = Outline.Rectangle(1.1f, 2.1f, 0.22f);
        var screw = Shape.Ellipsoid(0.22f, 0.22f, 0.1f, sides: 12).Paint(Color.Hex(0xD9B25F))
            + Shape.Box(0.19f, 0.035f, 0.11f, 0).Turn(0, 0, 35).Paint(Palette.SoftInk);
        var sun = Outline.Circle(0.1f) + Outline.Rectangle(0.04f, 0.08f).Move(0, 0.18f).Ring(8);
        var moon = Outline.Circle(0.19f) - Outline.Circle(0.16f).Move(0.1f, 0.07f);
        return Shape.Detailed(2, () => Shape.Extrude(Outline.Rectangle(2.6f, 3.8f, 0.4f) - slot, 0.5f, 0.11f)).Paint(Palette.Paper)
            + Shape.Flat(slot.Grown(0.1f)).Move(0, 0, -0.05f).Paint(Palette.SoftInk)
            + screw.Move(0.9f, 1.5f, -0.25f).Paired().Paired(Vector3.UnitY)
            + Shape.Flat(sun).Move(0, 1.45f, -0.26f).Paint(Palette.Amber)
            + Shape.Flat(moon).Move(0, -1.45f, -0.26f).Paint(Palette.Violet);
    }

    private static Shape Window()
    {
        // A pane spans x from 0.04 to 0.78 and y from 0.04 to 0.92. Mirrored and turned into four,
        // the panes leave bars 0.08 wide between them and a rim of 0.15 inside the 1.86 by 2.14
        // frame.
        var panes = Outline.Rectangle(0.74f, 0.88f, 0.05f).Move(0.41f, 0.48f).Paired().Ring(2);
        var frame = Shape.Extrude(Outline.Rectangle(1.86f, 2.14f, 0.08f) - panes, 0.2f, 0.03f)
            + Shape.Box(2.1f, 0.14f, 0.5f).Move(0, -1.1f);
        return frame.Paint(Palette.Paper);
    }

    private static Shape Lamp() =>
        Shape.Vessel([(0.1f, 0), (0.5f, 0.2f), (0.78f, 0.75f)], 0.03f).Turn(0, 0, 180).Move(0, 0.82f).Paint(Palette.Teal)
        + Shape.Cylinder(0.13f, 0.25f).Move(0, 0.9f).Paint(Palette.Sun)
        + Shape.Rod((0, 0.9f), (0, 6), 0.025f, sides: 6).Paint(Palette.Ink)
        + Shape.Sphere(0.26f).Paint(Palette.Paper);

    private static Shape Plant() => Shape.Cone(0.22f, 0.5f, 0.3f).Move(0, 0.25f).Paint(Palette.Coral)
        + Shape.Many(5, i => Shape.Ellipsoid(0.22f, 0.9f, 0.1f, sides: 10).Move(0, 0.45f, i % 2 * 0.06f).Turn(0, 0, (i - 2) * 21)
            .Move(0, 0.4f))
            .Paint(Color.Hex(0x5FAE78));

    /// <summary>
    /// Each book is 0.12 shorter than the one before, giving 1, 0.88 and 0.76, and they take
    /// colours 5, 3 and 1, so the palette needs at least six entries.
    /// </summary>
    private static Shape Books() => Shape.Many(3, i => Shape.Box(0.22f, 1 - i * 0.12f, 0.4f, 0.04f).Grounded()
        .Paint(Palette.Rainbow[5 - i * 2]).Band(0.55f, 0.63f, Palette.Paper).Move(i * 0.24f, 0));
}
