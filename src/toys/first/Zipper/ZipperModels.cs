/*
 * Makes the shapes of the zipper from outlines, boxes, rods and a bent sheet. Tooth, Slider and
 * Tab are built on first use and then kept, so their users share one shape, while Cloth builds a
 * new sheet for the side asked for.
 */
namespace Pacifolium.FirstToys;

/// <summary>The quilted cloth and the brass parts of the jacket.</summary>
internal static class ZipperModels
{
    public const float ClothHeight = 11.2f;
    public const float TabLength = 1.55f;

    private const float ClothWidth = 3;
    private const float Hem = 0.1f;
    private const float QuiltHeight = 1.4f;

    /// <summary>A tooth of the right half, whose head reaches over the middle.</summary>
    public static Shape Tooth => field ??= Shape.Detailed(0.5f, () => Shape.Extrude(
        "M0.27 -0.075 L0.27 0.075 L0.08 0.075 L0.02 0.045 L-0.07 0.07 L-0.12 0 L-0.07 -0.07 L0.02 -0.045 L0.08 -0.075Z", 0.14f,
            0.035f));

    public static Shape Slider => field ??=
        Shape.Extrude(
            "M-0.56 0.4 Q0 0.72 0.56 0.4 Q0.62 0.05 0.38 -0.25 L0.36 -0.55 L-0.36 -0.55 L-0.38 -0.25 Q-0.62 0.05 -0.56 0.4Z", 0.3f, 0.12f)
        + Shape.Box(0.2f, 0.72f, 0.4f, 0.09f).Move(0, 0.05f, -0.22f);

    /// <summary>The pull tab, reaching along z with its face up.</summary>
    public static Shape Tab => field ??= MakeTab().Turn(90, 0, 0);

    /// <summary>
    /// The left half runs u backwards, so x grows with u on both sides, from 0.1 to 3.1 or from
    /// -3.1 to -0.1, and both sheets face the same way.
    /// </summary>
    public static Shape Cloth(int side) => Shape.Sheet(16, 96, (u, v) =>
    {
        var across = side > 0 ? u : 1 - u;
        var (x, y) = (Hem + ClothWidth * across, (v - 0.5f) * ClothHeight);
        // The sine is 0 at every 1.4 of height, which makes the seams, and z goes from 0.04 there
        // to -0.26 where the puff is 1.
        var puff = MathF.Pow(MathF.Abs(MathF.Sin(y * MathF.PI / QuiltHeight)), 0.7f) * Maths.SmoothFraction(0.66f, 1.25f, x);
        return new(side * x, y, 0.04f - 0.3f * puff);
    }).Uv(point => new((MathF.Abs(point.X) - Hem) / ClothWidth, point.Y / ClothHeight + 0.5f));

    /// <summary>
    /// Drawn upright along y, which Tab then turns to z; the three rods lie across it at 0.54, 0.67
    /// and 0.8, between the two holes.
    /// </summary>
    private static Shape MakeTab()
    {
        var plate = Outline.Polygon((-0.25f, -0.14f), (0.25f, -0.14f), (0.4f, TabLength), (-0.4f, TabLength)).Rounded(0.2f);
        var holes = Outline.Rectangle(0.27f, 0.36f, 0.09f).Move(0, 0.17f) + Outline.Circle(0.19f).Move(0, TabLength - 0.38f);
        return Shape.Extrude(plate - holes, 0.13f, 0.055f)
            + Shape.Many(3,
                i => Shape.Rod((-0.16f, 0.54f + i * 0.13f, -0.06f), (0.16f, 0.54f + i * 0.13f, -0.06f), 0.035f, sides: 8));
    }
}
