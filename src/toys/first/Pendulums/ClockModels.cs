/*
 * Builds the shapes that PendulumsToy hangs on its objects. Each property makes its shape on first
 * read and then shares that one, except Bird, which is only built into Trim. Pendulum builds a new
 * shape for each call, since its size varies.
 */
namespace Pacifolium.FirstToys;

/// <summary>Wall clocks and their pendulums. A dial has a radius of 1, and a case is built round it.</summary>
internal static class ClockModels
{
    /// <summary>
    /// Half the 0.6 depth of House and RoundCase, on the side of negative Z; dials are placed from
    /// it, so it must follow that depth.
    /// </summary>
    public const float Front = -0.3f;

    public static Shape House => field ??= Shape.Extrude(
        Outline.Polygon((-1.3f, -1.3f), (1.3f, -1.3f), (1.3f, 1.05f), (0, 2.2f), (-1.3f, 1.05f)), 0.6f, 0.08f);

    public static Shape Trim => field ??=
        Shape.Extrude(Outline.Stroke("M-1.65 0.85 L0 2.3 L1.65 0.85", 0.32f), 0.9f, 0.12f).Paint(Palette.Coral)
        + Shape.Box(3, 0.24f, 0.85f, 0.1f).Move(0, -1.35f).Paint(Palette.Coral)
        + Shape.Extrude(Outline.Circle(0.2f), 0.5f, 0.06f).Row(7, (0.39f, 0)).Move(0, -1.48f).Paint(Palette.Paper)
        + Shape.Flat(Outline.Circle(0.34f)).Move(0, 1.53f, Front - 0.01f).Paint(Palette.Ink)
        + Bird.Move(0, 1.5f, Front - 0.08f);

    public static Shape RoundCase => field ??= Shape.Extrude(Outline.Star(12, 1.42f, 1.16f, 0.16f), 0.6f, 0.14f);

    /// <summary>
    /// The circles' radius is half the height of 0.95 and their centres lie at half the width of
    /// 2.8, which rounds the ends.
    /// </summary>
    public static Shape Panel => field ??= Shape.Extrude(
        Outline.Rectangle(2.8f, 0.95f) + Outline.Circle(0.475f, 48).Move(1.4f, 0).Paired(), 0.25f, 0.08f);

    public static Shape Dial => field ??= Shape.Flat(Outline.Circle(1, 40)).Paint(Palette.Paper)
        + Shape.Many(12, i => Numeral(i + 1)).Paint(Palette.Ink);

    public static Shape Bezel => field ??= Shape.Torus(1, 0.075f, 48).Turn(90, 0, 0) + Shape.Sphere(0.09f, 12).Move(0, 0, -0.1f);

    /// <summary>
    /// The pivot is the origin, with the tip at 0.72 and a short tail at -0.16, so turning the
    /// object sweeps the hand round the dial.
    /// </summary>
    public static Shape Hand => field ??= Shape.Extrude("M0 -0.16 L0.07 0.1 L0 0.72 L-0.07 0.1Z", 0.03f, 0.01f).Paint(Palette.Ink);

    private static Shape Bird =>
        Shape.Sphere(0.25f, 18).Paint(Palette.Sun)
        + Shape.Bead(0.04f).Move(0.1f, 0.07f, -0.21f).Paired().Paint(Palette.Ink)
        + Shape.Cone(0.065f, 0.18f, sides: 10).Aim((0, -0.8f, -1)).Move(0, -0.04f, -0.28f).Paint(Palette.Coral);

    /// <summary>Hangs from its origin.</summary>
    public static Shape Pendulum(float length, float bob) =>
        Shape.Rod((0, 0), (0, -length - bob * 1.35f), bob * 0.085f)
        + Shape.Ellipsoid(bob * 2, bob * 2, bob * 0.8f, 36).Move(0, -length)
        + Shape.Torus(bob, bob * 0.07f, 36).Turn(90, 0, 0).Move(0, -length)
        + Shape.Sphere(bob * 0.17f, 12).At((0, -length - bob * 1.35f), (0, -length + bob * 1.25f));

    /// <summary>
    /// Hours run clockwise from the top: 3 gives 90 - 90 = 0 degrees, to the right, and 12 gives
    /// -270, which is straight up.
    /// </summary>
    private static Shape Numeral(int hour) =>
        Shape.Flat(Outline.Text($"{hour}", 0.19f).Centered()).Move((Vector2.AtAngle(90 - hour * 30) * 0.74f).WithZ(-0.01f));
}
