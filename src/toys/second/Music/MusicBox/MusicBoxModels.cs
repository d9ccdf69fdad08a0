/*
 * Models the music box from simple solids and outlines, in coordinates where the case front lies
 * at z = 0 and its depth runs towards positive z. Each public shape is built on first read and
 * kept, while the private outlines and Rim are worked out afresh whenever a shape being built asks
 * for them. Case and Lid carry their own paint; the other shapes leave colour to the material that
 * MusicBoxToy gives them. Several parts are fitted to one another by number, so a changed size
 * often needs a matching change elsewhere.
 */
namespace Pacifolium.SecondToys;

/// <summary>The parts of the music box. The crank's hub is the origin, on the front of the case.</summary>
internal static class MusicBoxModels
{
    public const float Depth = 2.4f;
    /// <summary>
    /// The upper edge of the case rim, where MusicBoxToy also sets the lid's hinge.
    /// </summary>
    public const float Top = 0.8f;
    public const float Table = -2.15f;
    /// <summary>
    /// Sets both the end of the crank's arm and the place of its handle, so the two stay joined.
    /// </summary>
    public const float CrankLength = 0.95f;
    private const float Width = 4.1f;
    private static readonly Color Lacquer = Color.Hex(0xC9575C);
    private static readonly Color Velvet = Color.Hex(0x3B3F7A);

    public static Shape Case => field ??=
        (Shape.Box(Width, 2.4f, Depth, 0.1f).Move(0, -0.55f, Depth / 2)
         + Rim(0.24f, 0.17f).Move(0, Top - 0.12f, Depth / 2)).Paint(Lacquer)
        + Shape.Box(Width + 0.24f, 0.26f, Depth + 0.24f, 0.1f).Move(0, -1.75f, Depth / 2).Paint(Lacquer.Darker(0.2f))
        + Shape.Plane(Width - 0.2f, Depth - 0.2f).Move(0, 0.66f, Depth / 2).Paint(Velvet)
        + Shape.Extrude(Outline.Rectangle(3.5f, 1.9f, 0.25f), 0.05f).Move(0, -0.45f).Paint(Palette.Page)
        + Shape.Flat(Sprig).Paired().Move(0, -1.1f, -0.035f).Paint(Palette.Teal);

    /// <summary>
    /// The frame's opening, 3.48 by 1.88, is slightly smaller than the 3.5 by 1.9 panel on the
    /// case, so it covers the panel's edge by 0.01 all round.
    /// </summary>
    public static Shape Fittings => field ??=
        Shape.Extrude(Outline.Rectangle(3.62f, 2.02f, 0.3f) - Outline.Rectangle(3.48f, 1.88f, 0.24f), 0.1f).Move(0, -0.45f)
        + Shape.Extrude(Outline.Star(12, 0.44f, 0.34f, 0.03f), 0.14f)
        + Shape.Extrude(Outline.Star(4, 0.2f, 0.07f), 0.09f).Move(1.35f, 0.1f).Paired()
        + Shape.Sphere(0.2f, sides: 12).Grid(2, (3.7f, 0, 0), 2, (0, 0, 2.1f)).Move(0, Table + 0.18f, Depth / 2);

    /// <summary>
    /// The teeth end at z = 1.71, just where the drum's front surface lies (1.92 - 0.22 = 1.70).
    /// </summary>
    public static Shape Comb => field ??=
        Shape.Box(0.09f, 0.04f, 0.42f, 0).Row(18, (0.14f, 0)).Move(0, 0.84f, 1.5f) + Shape.Box(2.6f, 0.16f, 0.2f).Move(0, 0.78f, 1.25f);

    /// <summary>
    /// Built upright, then laid along x, the axis that GearedPart turns. The pins share the comb's
    /// 18 places and 0.14 spacing. Pins i and i + 18 share a place, but 18 turns of 137 degrees set
    /// them 54 degrees apart.
    /// </summary>
    public static Shape Drum => field ??=
        (Shape.Cylinder(0.22f, 2.6f, sides: 16)
         + Shape.Many(36, i => Shape.Cube(0.05f, 0).Move(0.24f, (i % 18 - 8.5f) * 0.14f).Turn(0, i * 137, 0))
         + Shape.Extrude(Outline.Gear(12, 0.3f), 0.1f, 0).Turn(90, 0, 0).Row(2, (0, 2.7f))).Turn(0, 0, 90);

    /// <summary>Hinged at the origin, and lined with a night sky.</summary>
    public static Shape Lid => field ??=
        ((Rim(0.36f, 0.17f).Move(0, 0.18f) + Shape.Box(Width + 0.12f, 0.22f, Depth + 0.12f, 0.1f).Move(0, 0.44f)).Paint(Lacquer)
         + Shape.Flat(Outline.Rectangle(3.5f, 1.8f, 0.3f)).Turn(90, 0, 0).Move(0, 0.56f).Paint(Palette.Page)
         + Shape.Flat(Moon).Turn(90, 0, 0).Move(0, 0.57f).Paint(Palette.Amber)
         + Shape.Flat(Outline.Rectangle(Width - 0.2f, Depth - 0.2f)).Turn(-90, 0, 0).Move(0, 0.32f).Paint(Velvet)
         + Shape.Flat(Moon).Turn(-90, 0, 0).Move(0, 0.3f, -0.3f).Paint(Palette.Butter)
         + Rim(0.07f, 0.2f).Scale(1.01f).Move(0, 0.03f).Paint(Palette.Sun)).Move(0, 0, -Depth / 2);

    public static Shape Crank => field ??=
        Shape.Tube([(0, 0, 0), (0, 0, -0.25f), (0.35f, 0.1f, -0.32f), (0.65f, -0.1f, -0.32f), (CrankLength, 0, -0.32f)], 0.075f)
        + Shape.Sphere(0.17f, sides: 14).Move(0, 0, -0.26f);

    /// <summary>
    /// The profile is turned so that the knob points along negative z, out from the case.
    /// </summary>
    public static Shape Knob => field ??=
        Shape.Lathe([(0.1f, 0), (0.14f, 0.15f), (0.3f, 0.36f), (0.22f, 0.55f), (0, 0.6f)]).Turn(-90, 0, 0);

    public static Shape Star => field ??= Shape.Extrude(Outline.Star(5, 0.4f, 0.2f, 0.04f), 0.14f, 0.05f);

    /// <summary>
    /// Stops at -0.1, inside the star's inner radius of 0.2, so no gap shows between them.
    /// </summary>
    public static Shape Stem => field ??= Shape.Rod((0, -2), (0, -0.1f), 0.025f, sides: 6);

    private static Outline Moon => Outline.Circle(0.6f) - Outline.Circle(0.5f).Move(0.28f, 0.14f)
        + Outline.Star(5, 0.2f, 0.09f).Move(1.2f, 0.3f).Paired() + Outline.Star(4, 0.15f, 0.05f).Move(0.9f, -0.45f).Paired();

    private static Outline Sprig => Outline.Stroke("M0.1 0 Q0.9 -0.15 1.4 0.45", 0.035f)
        + Outline.Leaf(0.17f, 0.36f).Turn(-50).Move(0.35f, 0) + Outline.Leaf(0.17f, 0.36f).Turn(-10).Move(0.85f, 0.08f)
        + Outline.Leaf(0.17f, 0.36f).Turn(-85).Move(1.1f, 0.18f) + Outline.Leaf(0.17f, 0.36f).Turn(-20).Move(1.38f, 0.42f);

    /// <summary>
    /// Cuts a hole inset by the wall on each side, then lays the ring flat. The wall must stay
    /// below half of Depth.
    /// </summary>
    private static Shape Rim(float height, float wall) => Shape.Extrude(
        Outline.Rectangle(Width, Depth, 0.1f) - Outline.Rectangle(Width - 2 * wall, Depth - 2 * wall), height, 0.03f).Turn(90, 0, 0);
}
