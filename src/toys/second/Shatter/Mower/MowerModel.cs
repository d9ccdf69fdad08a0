/*
 * Builds the mower as one mesh from five groups of simple solids, each painted before it is joined
 * to the rest. Whole is the entry point and keeps its result, so the parts are put together only
 * once. The groups share one set of coordinates, with the ground at y = 0 and the front towards
 * +z, so moving one means checking those it touches.
 */
namespace Pacifolium.SecondToys;

/// <summary>A petrol mower that faces +z, with a deck high enough to ride over the long grass.</summary>
internal static class MowerModel
{
    private static readonly Color Red = Color.Hex(0xEE5A4F);

    public static Shape Whole => field ??= Shape.Detailed(0.7f, () => Deck + Engine + Wheels + Bag + Handle);

    /// <summary>
    /// The brackets confine the red to the box and the dome; the bumper and the lamps are painted
    /// on their own.
    /// </summary>
    private static Shape Deck =>
        (Shape.Box(0.96f, 0.26f, 1.3f, 0.12f).Move(0, 0.34f)
         + Shape.Lathe([Knot.Corner(0.58f, 0.16f), (0.56f, 0.42f), (0.42f, 0.54f), (0, 0.56f)], sides: 24).Move(0, 0, 0.05f)).Paint(Red)
        + Shape.Capsule(0.06f, 0.8f).Turn(0, 0, 90).Move(0, 0.32f, 0.68f).Paint(Palette.Paper)
        + Shape.Ellipsoid(0.16f, 0.1f, 0.12f, sides: 10).Move(0.27f, 0.46f, 0.57f).Paired().Paint(Palette.Butter);

    /// <summary>
    /// The eight slots are pushed out by 0.1 before Ring spreads them round the axis, and only then
    /// is the ring lifted onto the cap.
    /// </summary>
    private static Shape Engine =>
        Shape.Cylinder(0.3f, 0.045f, sides: 16).Row(3, (0, 0.065f)).Move(0, 0.62f, 0.05f).Paint(Palette.SoftInk)
        + Shape.Box(0.52f, 0.18f, 0.62f, 0.085f).Move(0, 0.78f, 0.03f).Paint(Palette.Paper)
        + Shape.Cylinder(0.18f, 0.05f, sides: 18).Move(0, 0.88f, 0.1f).Paint(Palette.Ink)
        + Shape.Box(0.025f, 0.02f, 0.1f, 0).Move(0, 0, 0.1f).Ring(8).Move(0, 0.91f, 0.1f).Paint(Palette.Mist)
        + Shape.Cylinder(0.06f, 0.08f, sides: 10).Move(0.13f, 0.89f, -0.17f).Paint(Palette.Sun);

    /// <summary>
    /// Wheel already lifts itself by its radius, so both sizes stand on y = 0 and the moves here
    /// leave the height at zero.
    /// </summary>
    private static Shape Wheels =>
        (Wheel(0.21f).Move(0.57f, 0, 0.46f) + Wheel(0.28f).Move(0.58f, 0, -0.42f)).Paired();

    /// <summary>
    /// The band is painted before the tilt of 12 degrees, so it leans with the bag.
    /// </summary>
    private static Shape Bag =>
        Shape.Box(0.66f, 0.44f, 0.52f, 0.16f).Paint(Palette.Sun).Band(-0.06f, 0.06f, Palette.Amber, Vector3.UnitX)
            .Turn(12, 0, 0).Move(0, 0.52f, -0.82f);

    /// <summary>
    /// Each tube ends at x = 0.2 on its side, at the very height and depth of the dark grip, which
    /// bridges the two.
    /// </summary>
    private static Shape Handle =>
        Shape.Tube([(0.42f, 0.44f, -0.45f), (0.4f, 0.95f, -0.9f), (0.37f, 1.2f, -1.14f), (0.2f, 1.25f, -1.2f)], 0.04f, sides: 8)
            .Paired().Paint(Palette.Paper)
        + Shape.Capsule(0.065f, 0.62f).Turn(0, 0, 90).Move(0, 1.25f, -1.2f).Paint(Palette.Ink);

    /// <summary>
    /// The hub is 0.2 wide against 0.18 for the tyre, so it stands 0.01 proud on either face.
    /// </summary>
    private static Shape Wheel(float radius) =>
        (Shape.Cylinder(radius, 0.18f, 0.06f, sides: 18).Paint(Palette.Ink)
         + Shape.Cylinder(radius * 0.58f, 0.2f, sides: 14).Paint(Palette.Sun)).Turn(0, 0, 90).Move(0, radius);
}
