/*
 * Models the mower's body and wheel from simple shapes, made on first use and then kept. Body
 * joins Machine and Gardener, while Wheel stays separate so that each placed wheel can be scaled
 * and spun by itself.
 */
namespace Pacifolium.FirstToys;

/// <summary>A ride-on mower that faces +z, with its gardener.</summary>
internal static class TractorModels
{
    private static readonly Color Enamel = Color.Hex(0x3F9FDC);

    public static Shape Body => field ??= Shape.Detailed(0.6f, () => Machine() + Gardener().Move(0, 0.62f, -0.36f));

    /// <summary>Of radius 1, with its axle along x.</summary>
    public static Shape Wheel => field ??= Shape.Detailed(0.6f, () =>
        (Shape.Extrude(Outline.Circle(0.9f, 20) + Outline.Rectangle(0.3f, 0.3f).Move(0, 0.85f).Ring(10), 0.7f, 0).Paint(Palette.Ink)
         + Shape.Cylinder(0.55f, 0.8f).Turn(90, 0, 0).Paint(Palette.Sun)).Turn(0, 90, 0));

    /// <summary>
    /// The amber disc of radius 0.66 is centred at z = 0.1, like the toy's Cutter sphere of 0.75,
    /// so grass falls slightly before the visible edge meets it. The paper stripe reaches y = 0.74,
    /// 0.01 above the bonnet, which keeps the two tops apart.
    /// </summary>
    private static Shape Machine() =>
        Shape.Cylinder(0.66f, 0.14f, sides: 20).Move(0, 0.17f, 0.1f).Paint(Palette.Amber)
        + (Shape.Box(0.56f, 0.42f, 0.76f, 0.13f).Move(0, 0.52f, 0.4f)
           + Shape.Box(0.66f, 0.3f, 0.8f).Move(0, 0.42f, -0.3f)
           + Shape.Box(0.28f, 0.08f, 0.56f).Move(0.45f, 0.72f, -0.42f).Paired()).Paint(Enamel)
        + Shape.Box(0.14f, 0.03f, 0.56f, 0).Move(0, 0.725f, 0.4f).Paint(Palette.Paper)
        + Shape.Bead(0.075f).Move(0.17f, 0.6f, 0.77f).Paired().Paint(Palette.Butter)
        + (Shape.Box(0.3f, 0.025f, 0.03f, 0).Row(3, (0, 0.055f, 0)).Move(0, 0.42f, 0.78f)
           + Shape.Box(0.48f, 0.42f, 0.1f).Move(0, 0.76f, -0.64f)
           + Shape.Torus(0.15f, 0.028f).Turn(-40, 0, 0).Move(0, 0.88f, 0.02f)
           + Shape.Rod((0.2f, 0.7f, 0.52f), (0.2f, 1.05f, 0.52f), 0.04f)).Paint(Palette.Ink);

    /// <summary>
    /// Built about its own origin and seated by Body. That shift brings the arm ends to (0.14,
    /// 0.89, -0.02), on the steering ring, so moving the seat or the ring means adjusting both.
    /// </summary>
    private static Shape Gardener() =>
        (Shape.Capsule(0.2f, 0.52f).Move(0, 0.16f) + Shape.Rod((0.19f, 0.3f, 0), (0.14f, 0.27f, 0.34f), 0.06f).Paired())
            .Paint(Palette.Coral)
        + Shape.Sphere(0.2f).Move(0, 0.56f).Paint(Palette.Peach)
        + Shape.Bead(0.028f).Move(0.075f, 0.55f, 0.18f).Paired().Paint(Palette.Ink)
        + ((Shape.Cylinder(0.3f, 0.035f) + Shape.Dome(0.18f)).Paint(Palette.Sun)
           + Shape.Cylinder(0.19f, 0.06f).Move(0, 0.04f).Paint(Palette.Coral)).Turn(-16, 0, 0).Move(0, 0.69f, -0.03f);
}
