/*
 * Makes the meshes and the steel of the hammer toy. The shapes handed out are built on first use
 * and kept, so later calls get the same object; the ruler and the pencil are rebuilt on each call,
 * but only Tools uses them, and it is kept. Nail and hammer head are modelled along y and then
 * turned by -90 degrees about x, which brings +y to -z, the toy's up.
 */
namespace Pacifolium.SecondToys;

/// <summary>The models of the hammer toy, in which up is -z.</summary>
internal static class Workshop
{
    private static readonly Color Blue = Color.Hex(0x4F7FA3);
    private static readonly Color Zinc = Color.Hex(0xC9D2DE);

    /// <summary>Its origin is the top of its head.</summary>
    public static Shape Nail => field ??=
        (Shape.Lathe([Knot.Corner(0.115f, -0.04f), (0.12f, -0.02f), (0.08f, 0), (0, 0.01f)], sides: 20)
         + Shape.Cone(0.04f, 0.06f, 0.08f, sides: 10).Move(0, -0.07f)
         + Shape.Cylinder(0.04f, 0.55f, sides: 10).Move(0, -0.3f)).Turn(-90, 0, 0);

    /// <summary>Its origin is the middle of its striking face.</summary>
    public static Shape HammerHead => field ??=
        (Shape.Cylinder(0.19f, 0.17f, 0.04f).Move(0, 0.085f)
         + Shape.Cone(0.15f, 0.22f, 0.12f).Move(0, 0.26f)
         + Shape.Box(0.34f, 0.36f, 0.28f, 0.06f).Move(0, 0.52f)
         + Shape.Extrude("M-0.17 0.62 Q-0.16 1.05 0.3 1.24 Q0.08 0.95 0.15 0.62Z", 0.1f).Move(0, 0, 0.08f).Paired(Vector3.UnitZ))
        .Turn(-90, 0, 0);

    /// <summary>
    /// Moved by the same 0.52 at which HammerHead has its block, so the shaft runs into the block's
    /// middle.
    /// </summary>
    public static Shape HammerHandle => field ??=
        (Shape.Rod((0, 0), (1.2f, 0), 0.08f, 0.095f).Paint(Palette.Sun)
         + Shape.Tube([(1, 0), (1.4f, 0), (2, 0)], [0.125f, 0.115f, 0.14f]).Paint(Color.Hex(0xE8574C))
         + Shape.Torus(0.115f, 0.02f, sides: 14).Turn(0, 0, 90).Row(4, (0.16f, 0)).Move(1.45f, 0).Paint(Palette.Ink))
        .Move(0, 0, -0.52f);

    /// <summary>
    /// The grid is raised by 0.01, since lines in the same plane as the mat would flicker against
    /// it.
    /// </summary>
    public static Shape Mat => field ??=
        Shape.Flat(Outline.Rectangle(12, 18)).Paint(Blue)
        + (Shape.Flat(Outline.Rectangle(0.015f, 18)).Row(17, (0.5f, 0)) + Shape.Flat(Outline.Rectangle(12, 0.015f)).Row(33, (0, 0.5f)))
        .Move(0, 0, -0.01f).Paint(Blue.Lighter(0.22f));

    /// <summary>
    /// The 90 degrees about x undo the turn inside Nail, so these two lie on the bench instead of
    /// standing in it.
    /// </summary>
    public static Shape Tools => field ??=
        Ruler.Turn(0, 0, 7).Move(-0.5f, 2.75f, -0.03f)
        + Pencil.Turn(0, 0, 104).Move(-1.2f, 3.4f, -0.06f)
        + (Nail.Turn(90, 0, 50).Move(1.35f, 2.9f, -0.1f) + Nail.Turn(90, 0, 160).Move(1.7f, 3.3f, -0.1f)).Paint(Zinc);

    /// <summary>
    /// Both rows of marks span 2.5, as 25 gaps of 0.1 and 5 of 0.5, so a long mark falls on each
    /// fifth short one.
    /// </summary>
    private static Shape Ruler =>
        Shape.Box(2.9f, 0.44f, 0.05f).Paint(Palette.Sun)
        + (Shape.Flat(Outline.Rectangle(0.018f, 0.1f)).Row(26, (0.1f, 0)).Move(0, -0.15f, -0.03f)
           + Shape.Flat(Outline.Rectangle(0.02f, 0.2f)).Row(6, (0.5f, 0)).Move(0, -0.1f, -0.03f)).Paint(Palette.Ink);

    /// <summary>
    /// The tip's centre is at 1.3 / 2 + 0.22 / 2 = 0.76, which sets its base on the end of the
    /// shaft.
    /// </summary>
    private static Shape Pencil =>
        Shape.Cylinder(0.065f, 1.3f, 0.01f, sides: 6).Paint(Palette.Coral)
        + Shape.Cone(0.062f, 0.22f, sides: 10).Paint(Palette.Peach).Band(0.03f, 0.2f, Palette.Ink).Move(0, 0.76f);

    public static Material Steel()
    {
        // Pure metal would mirror the blue mat and vanish against it.
        var steel = Materials.Metal(Zinc, gloss: 0.7f);
        steel.Metal = 0.55f;
        return steel;
    }
}
