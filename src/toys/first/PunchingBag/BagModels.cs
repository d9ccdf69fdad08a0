/*
 * Shapes the bag, its pole and its foot, each built on first use and then kept. The pole and foot
 * rise from y = 0, while the bag is centred on its origin, so whoever places the bag must add half
 * of Height. The shared sizes also set the joints' height and the touch zones.
 */
namespace Pacifolium.FirstToys;

/// <summary>The leather bag, its pole and its weighted foot.</summary>
internal static class BagModels
{
    public const float Radius = 1.02f;
    public const float Height = 3.7f;
    public const float PoleLength = 1.95f;
    public const float FootHeight = 0.55f;

    private static readonly Color Leather = Color.Hex(0xE2483F);

    public static Shape Bag => field ??= Shape.Detailed(1.8f, MakeBag);

    public static Shape Pole => field ??=
        Shape.Cylinder(0.11f, PoleLength).Move(0, PoleLength / 2)
        + Shape.Helix(0.24f, 0.055f, 0.85f, 6).Move(0, 0.4f)
        + Shape.Cylinder(0.3f, 0.14f).Move(0, 0.88f)
        + Shape.Cone(0.13f, 0.3f, 0.4f).Move(0, PoleLength - 0.12f);

    public static Shape Foot => field ??= Shape.Detailed(1.8f, () =>
        Shape.Lathe([Knot.Corner(1.2f, 0), (1.26f, 0.16f), (1.05f, 0.4f), (0.42f, FootHeight), (0, FootHeight)])
            .Paint(Color.Hex(0x3A3E5C)).Band(0.14f, 0.22f, Palette.Sun));

    private static Shape MakeBag()
    {
        // With these sizes End is 1.3. The dark caps begin there, the pale stripes lie between 1
        // and 1.12, and the lower half mirrors both.
        const float End = Height / 2 - 0.55f;
        var body = Shape.Cylinder(Radius, Height, rounding: 0.4f).Paint(Leather)
            .Band(End, Height, Palette.Ink).Band(-Height, -End, Palette.Ink)
            .Band(End - 0.3f, End - 0.18f, Palette.Paper).Band(0.18f - End, 0.3f - End, Palette.Paper)
            .Stamp(Outline.Circle(0.66f) - Outline.Circle(0.56f) + Outline.Star(5, 0.46f, 0.21f).Rounded(0.03f), Palette.Paper);
        var seam = Shape.Torus(Radius, 0.035f).Paint(Palette.Sun)
            + Shape.Box(0.08f, 0.022f, 0.03f, rounding: 0).Paint(Palette.Linen).Ring(44, Radius - 0.005f).Move(0, 0.1f);
        // The stitches sit 0.1 above the seam's ring. Turning the lower seam over puts them below
        // it, so both rows face the bag's ends.
        return body + seam.Move(0, End) + seam.Turn(180, 0, 0).Move(0, -End);
    }
}
