/*
 * Builds the turf, fence and plants as shapes that are made on first use and then kept. Flowers
 * are the shared Tuft with a head added, and Turf stacks stripes, a grass rim and a soil rim to
 * fit Width and Length.
 */
namespace Pacifolium.FirstToys;

/// <summary>A slab of turf, and what grows on it.</summary>
internal static class MeadowModels
{
    public const float Width = 5.2f;
    public const float Length = 10.2f;

    /// <summary>
    /// An odd count lets the stripe index run from -4 to 4 about the middle, so the stripes centre
    /// on z = 0 and both ends get the same shade.
    /// </summary>
    private const int Stripes = 9;
    /// <summary>
    /// Thirteen pickets 0.39 apart span 4.94 with their own width, just inside the 5.0 rail.
    /// </summary>
    private const int Pickets = 13;
    private static readonly Color Root = Color.Hex(0x2F7A48);
    private static readonly Color Tip = Color.Hex(0xB4DC62);
    private static readonly Color Soil = Color.Hex(0x9A6644);

    /// <summary>
    /// The index gives heights of 0.6, 0.46, 0.6 and 0.46, and leans of -19.5, -6.5, 6.5 and 19.5
    /// degrees.
    /// </summary>
    public static Shape Tuft => field ??= Shape.Many(4, i =>
        Blade(0.6f - i % 2 * 0.14f).Turn(i % 2 * 16, 0, (i - 1.5f) * 13).Move((1.5f - i) * 0.045f, 0, i % 2 * 0.06f));

    public static Shape[] Flowers => field ??= [Flower(Palette.Paper), Flower(Palette.Sun), Flower(Color.Hex(0xF58FB0))];

    /// <summary>Mown stripes over a layer of earth. Its top is at y = 0.</summary>
    public static Shape Turf => field ??=
        Shape.Many(Stripes, i => Shape.Plane(Width - 0.16f, (Length - 0.16f) / Stripes)
            .Move(0, 0, (i - Stripes / 2) * (Length - 0.16f) / Stripes).Paint(Color.Hex(i % 2 == 0 ? 0xB9DB86 : 0xA6CF76)))
        + Rim(Width, Length, 0.24f).Paint(Color.Hex(0x8CC063)).Move(0, -0.11f)
        + Rim(Width - 0.1f, Length - 0.1f, 1).Gradient(Soil.Darker(0.25f), Soil).Move(0, -0.7f)
        + Shape.Many(7, i => Shape.Ellipsoid(0.3f, 0.18f, 0.14f, sides: 8)
            .Move((i - 3) * 0.68f, -0.55f - i * 3 % 4 * 0.14f, 0.05f - Length / 2)).Paint(Palette.Linen.Darker(0.12f));

    public static Shape Fence => field ??=
        (Shape.Extrude("M-0.13 0 L0.13 0 L0.13 0.95 L0 1.15 L-0.13 0.95Z", 0.06f, 0).Row(Pickets, (0.39f, 0, 0))
         + Shape.Box(Width - 0.2f, 0.12f, 0.06f, 0).Move(0, 0.75f, 0.06f))
        .Gradient(Soil.Lighter(0.1f), Color.Hex(0xF0C48A)).Move(0, 0, Length / 2 - 0.15f);

    private static Shape Rim(float width, float length, float height) => Shape.Extrude(
        Outline.Rectangle(width, length).Rounded(0.15f) - Outline.Rectangle(width - 0.3f, length - 0.3f), height, 0.04f).Turn(90, 0, 0);

    /// <summary>
    /// The gradient is applied at unit height, before scaling, so short blades also run the whole
    /// way from root to tip colour.
    /// </summary>
    private static Shape Blade(float height) => Shape.Flat("M-0.05 0 L0.05 0 L0 1Z").Gradient(Root, Tip).Scale(1, height, 1);

    /// <summary>
    /// The head sits at 0.64, just over the tallest blade, and its centre is 0.01 in front so that
    /// it does not share the petals' plane.
    /// </summary>
    private static Shape Flower(Color petals) => Tuft
        + (Shape.Flat(Outline.Circle(0.045f, 6).Move(0, 0.07f).Ring(5)).Paint(petals)
           + Shape.Flat(Outline.Circle(0.04f, 6)).Move(0, 0, -0.01f).Paint(Palette.Amber)).Turn(50, 0, 0).Move(0, 0.64f);
}
