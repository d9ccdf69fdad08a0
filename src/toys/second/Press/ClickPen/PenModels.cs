/*
 * Models the pen's parts in one shared set of coordinates, so that they fit together without
 * offsets. The shell stays still while Refill and Cap slide, and the spring is squeezed between
 * them and the shell. Changing a height here usually means changing its neighbours too.
 */
namespace Pacifolium.SecondToys;

/// <summary>The parts of a click pen that stands along y with its tip down.</summary>
internal static class PenModels
{
    /// <summary>
    /// ClickPenToy divides the strokes by the controller's travels to get the holders' scales: 0.5
    /// / 0.02 = 25 for the tip and 0.5 / 0.05 = 10 for the cap.
    /// </summary>
    public const float TipStroke = 0.5f;
    public const float CapStroke = 0.5f;
    public const float SpringFoot = -1.25f;
    public const float SpringLength = 1.35f;

    private const float Radius = 0.4f;

    public static Shape Barrel => field ??= Shape.Detailed(1.5f, () =>
        Shape.Lathe([Knot.Corner(Radius, 0.6f), (0.42f, 1.5f), (0.39f, 2.5f), Knot.Corner(0.34f, 2.85f)]).Paint(Palette.Coral)
            .Band(0.85f, 0.93f, Palette.Paper).Band(1.02f, 1.1f, Palette.Paper));

    public static Shape Grip => field ??=
        Shape.Lathe([Knot.Corner(0.37f, -2.7f), (0.41f, -2.45f), (0.38f, -1.9f), Knot.Corner(Radius, -1.3f)])
        + Shape.Torus(0.37f, 0.055f).Row(6, (0, 0.18f)).Move(0, -2);

    /// <summary>
    /// Spans -1.3 to 0.6, exactly the gap between grip and barrel, and the two steel rings in
    /// Fittings hide the joints.
    /// </summary>
    public static Shape Window => field ??= Shape.Cylinder(Radius - 0.01f, 1.9f, rounding: 0, sides: 32).Move(0, -0.35f);

    public static Shape Fittings => field ??= Shape.Detailed(1.5f, () =>
        Shape.Lathe([Knot.Corner(0.12f, -3.5f), (0.27f, -3.1f), Knot.Corner(0.37f, -2.7f)])
        + Shape.Cylinder(Radius + 0.03f, 0.14f).At((0, -1.3f), (0, 0.6f))
        + Shape.Cylinder(0.37f, 0.26f).Move(0, 2.85f)
        + Shape.Tube([(0.3f, 2.7f), (0.56f, 2.62f), (0.62f, 2.1f), (0.55f, 1)], 0.055f).Scale(1, 1, 2.2f).Turn(0, 25, 0)
        + Shape.Bead(0.11f).Move(0.52f, 1).Turn(0, 25, 0));

    /// <summary>
    /// The head's underside drops from 3.53 to 3.03 when pressed, just above the steel collar's top
    /// at 2.98.
    /// </summary>
    public static Shape Cap => field ??= Shape.Cylinder(0.21f, 0.9f).Move(0, 3.2f) + Shape.Cylinder(0.27f, 0.26f, 0.1f).Move(0, 3.66f);

    /// <summary>
    /// The paper collar's underside is at 0.1, right on top of the resting spring.
    /// </summary>
    public static Shape Refill => field ??=
        Shape.Cylinder(0.11f, 3.6f).Move(0, -0.6f).Paint(Color.Hex(0x3557B7))
        + Shape.Cylinder(0.25f, 0.14f).Move(0, SpringFoot + SpringLength + 0.07f).Paint(Palette.Paper)
        + Shape.Lathe([(0, -3.53f), Knot.Corner(0.025f, -3.5f), Knot.Corner(0.085f, -3.28f), (0.085f, -2.8f)])
            .Paint(Color.Hex(0xD9A441)).Band(-3.6f, -3.46f, Palette.Ink);

    public static Shape Spring => field ??= Shape.Helix(0.2f, 0.028f, SpringLength, 8).Grounded();
}
