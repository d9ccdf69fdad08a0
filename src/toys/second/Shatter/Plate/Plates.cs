/*
 * Makes seven plate meshes from one cross-section. Dish turns the section into a vessel that faces
 * the viewer, then Rim, Stamp and at times a warp or scale decorate it, and each property keeps
 * its finished shape. The order of the calls is part of the design: a later glaze covers an
 * earlier one, and a change of shape carries along only what was painted before it.
 */
namespace Pacifolium.SecondToys;

/// <summary>Seven plates that face the viewer. Their colours go right through, since they fly either side up.</summary>
internal static class Plates
{
    public const float Radius = 0.9f;

    private const float Wall = 0.045f;
    private const float Depth = 0.17f;
    private const int Sides = 28;
    private static readonly Color Cobalt = Color.Hex(0x3F63B8);

    /// <summary>
    /// Reading this list creates all seven shapes; PlateToy walks it to build their meshes ahead of
    /// the first throw.
    /// </summary>
    public static Shape[] All => [Blossom, Dotted, Sunflower, Square, Melon, Pinwheel, FishPlatter];

    /// <summary>
    /// Rims must go from the inside out, as each one repaints everything beyond its radius: paper
    /// up to 0.68, cobalt to 0.8, paper to 0.84 and cobalt to the edge at 0.9.
    /// </summary>
    public static Shape Blossom => field ??=
        Dish(Palette.Paper).Rim(0.68f, Cobalt).Rim(0.8f, Palette.Paper).Rim(0.84f, Cobalt).Stamp(Motifs.Blossom(0.42f, 8), Cobalt);

    public static Shape Dotted => field ??=
        Dish(Palette.Paper).Rim(0.52f, Palette.Coral).Stamp(Outline.Circle(0.065f, 10).Move(0, 0.74f).Ring(12), Palette.Paper);

    /// <summary>
    /// Twelve flutes raise the sides from 28 to 48, which gives each flute four.
    /// </summary>
    public static Shape Sunflower => field ??=
        Dish(Palette.Amber.Darker(0.35f), flutes: 12).Rim(0.36f, Palette.Amber).Rim(0.46f, Palette.Sun);

    /// <summary>
    /// The rim is glazed before the warp so that it turns square with the plate, while the leaves
    /// are stamped afterwards and keep their form.
    /// </summary>
    public static Shape Square => field ??=
        Dish(Palette.Teal).Rim(0.8f, Palette.Paper).Warp(Squared)
            .Stamp(Outline.Leaf(0.2f, 0.4f).Move(0, 0.04f).Ring(4).Turn(45), Palette.Mint);

    public static Shape Melon => field ??=
        Dish(Palette.Coral).Rim(0.68f, Palette.Paper).Rim(0.76f, Palette.Leaf.Darker(0.15f))
            .Stamp(Outline.Leaf(0.09f, 0.16f).Move(0, 0.26f).Ring(8), Palette.Ink);

    /// <summary>
    /// The first turn undoes the one in Dish, so the stripes are laid with the plate flat, and the
    /// second stands it up again.
    /// </summary>
    public static Shape Pinwheel => field ??=
        Dish(Palette.Paper).Turn(90, 0, 0).Stripes(12, Palette.Violet, Palette.Paper).Turn(-90, 0, 0)
            .Stamp(Outline.Circle(0.3f), Palette.Sun);

    /// <summary>
    /// Scaling makes an oval that reaches 0.99 sideways and 0.70 upwards; the fish comes after it
    /// and is not squashed.
    /// </summary>
    public static Shape FishPlatter => field ??=
        Dish(Palette.Paper).Rim(0.62f, Palette.Sky).Scale(1.1f, 0.78f, 1).Stamp(Fish, Palette.Amber);

    private static Outline Fish =>
        Outline.Path("M-0.46 0 Q-0.12 0.38 0.24 0.05 L0.44 0.19 L0.44 -0.19 L0.24 -0.05 Q-0.12 -0.38 -0.46 0Z")
        - Outline.Circle(0.035f, 8).Move(-0.27f, 0.04f);

    private static Profile Section => Profile.Straight(0, (0.5f, 0), (0.66f, 0.12f), (Radius, Depth));

    /// <summary>
    /// Lowering by half the depth puts the plate's middle at the origin, so it spins about its
    /// centre.
    /// </summary>
    private static Shape Dish(Color glaze, int flutes = 0) =>
        Shape.Vessel(Section, Wall, sides: Math.Max(Sides, flutes * 4), flutes: flutes, fluteDepth: 0.13f)
            .Move(0, -Depth / 2).Turn(-90, 0, 0).Paint(glaze);

    /// <summary>Glazes everything beyond a radius.</summary>
    private static Shape Rim(this Shape dish, float radius, Color glaze) =>
        dish.PaintWhere(point => radius - point.XY.Length(), glaze);

    private static Vector3 Squared(Vector3 point)
    {
        var way = Vector2.Abs(point.XY.Normalized);
        // A sixth-power norm of the direction: 1 along an axis and about 0.79 on a diagonal. A rim
        // point at 0.9 therefore lands at 0.79 on the axes but near 1.0 at the corners, which
        // makes a rounded square.
        var reach = MathF.Pow(MathF.Pow(way.X, 6) + MathF.Pow(way.Y, 6), 1 / 6f);
        // The exact centre has no direction to divide by, so it stays where it is.
        return reach > 0 ? (point.XY * 0.88f / reach).WithZ(point.Z) : point;
    }
}
