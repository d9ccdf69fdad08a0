/*
 * Builds the models of things to wear and carry, with Kinds tying each name to its method. Most
 * are a main body with trim laid over it, and the trim is made slightly larger than the body so
 * that it shows. When a body's size changes, its bands, straps and decals have to follow.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things to wear and to carry.</summary>
internal static class WardrobeItems
{
    public static ItemKind[] Kinds =>
    [
        new("TopHat", TopHat, tilt: 25),
        new("Boot", Boot, swing: 10),
        new("Crown", Crown, ItemFinish.Glazed, tilt: 25, swing: 0),
        new("Gem", Gem, ItemFinish.Glazed),
        new("Sunglasses", Sunglasses),
        new("Shirt", Shirt, ItemFinish.Matte),
        new("Suitcase", Suitcase, ItemFinish.Matte),
        new("Umbrella", Umbrella, tilt: 8),
        new("Heart", Heart, ItemFinish.Glazed),
    ];

    /// <summary>
    /// The band spans y 7 to 21 and widens from 27.5 to 28.5, staying just outside the hat, which
    /// is 26 to 27 there.
    /// </summary>
    private static Shape TopHat() =>
        Spun(Ink, 20, (42, 0), (46, 4), (42, 7), (26, 6), (26, 10), (30, 56), (27, 60))
        + Peg(Rose, 27.5f, 14, 28.5f, 20).Move(0, 14);

    /// <summary>
    /// The cuff ends at y 73.5, and the dark opening is a disc at 74, just clear of it.
    /// </summary>
    private static Shape Boot() =>
        Puck(Lime, 19, 66, 14).Move(-16, 38) + Block(Lime, 74, 30, 36, 15).Move(2, 16) + Block(Pine, 78, 9, 39, 4).Move(2, 3)
        + Puck(White, 21, 11, 14).Move(-16, 68) + Shape.Disc(15, 14).Paint(Pine).Move(-16, 74);

    private static Shape Crown()
    {
        var point = Wafer(Gold, "M-18 0 L18 0 L0 30Z", 5).Turn(-14, 0, 0).Move(0, 20, -30) + Ball(Gold, 5.5f, 6).Move(0, 50, -37)
            + Dot(Blue, 6, 6).Facing().Move(0, 15, -35);
        // The point was moved out to the rim beforehand, so Ring carries it round the y axis to
        // six places, 60 degrees apart.
        return Spun(Gold, 18, (33, 0), (38, 4), (34, 8), (35, 22)) + point.Ring(6) + Shape.Dome(28, 12).Paint(Red).Move(0, 16);
    }

    /// <summary>
    /// Eight stripes on eight sides give each facet one colour. The white band from 31.5 takes in
    /// the flat top at 32.
    /// </summary>
    private static Shape Gem() =>
        Spun(Ice, 8, (0, -44), (44, 8), (44, 12), (27, 32)).Faceted().Stripes(8, Color.Hex(0x55C8F0), Ice).Band(31.5f, 33, White);

    // Folded, so that they lie lenses up rather than on their rims.
    private static Shape Sunglasses()
    {
        Outline lens = "M4 16 L48 18 Q52 -18 27 -18 Q6 -18 4 16Z";
        // Shrinking the outline by 5 leaves a rose rim of that width round the dark lens.
        return (Plate(Rose, lens, 9) + Decal(Ink, lens.Grown(-5), 9)
            + Wire(Rose, 4, (46, 11, 2), (47, 11, 10), (10, 9, 13))).Paired()
            + Slat(Rose, 16, 8, 7).Move(0, 9);
    }

    private static Shape Shirt() =>
        Plate(Navy, "M-27 -42 L27 -42 L27 10 L40 2 L52 22 L26 42 L14 42 Q0 24 -14 42 L-26 42 L-52 22 L-40 2 L-27 10Z", 20, 5)
            .Band(-32, -24, White).Band(-16, -8, White).Band(8, 16, White);

    /// <summary>
    /// The straps are 3 taller and deeper than the case, so they stand out 1.5 on every side.
    /// </summary>
    private static Shape Suitcase() =>
        Block(Toffee, 88, 62, 28, 8) + Block(Brown, 9, 65, 31, 4).Move(27, 0).Paired()
        + Wire(Brown, 4.5f, (-14, 30), (-11, 43), (11, 43), (14, 30))
        + Decal(Ice, Round(10, -6, 9), 28) + Decal(Yellow, Pane(18, 12).Turn(15).Move(7, -13), 28);

    /// <summary>
    /// The shaft ends at (0, -42). The hook has radius 10 and its centre at x -10, so its 360
    /// degree end meets the shaft there.
    /// </summary>
    private static Shape Umbrella() =>
        (Spun(Purple, 16, (0, 10), (50, 0), (45, 16), (28, 32), (0, 39)).Stripes(8, Purple, White) + Peg(Brown, 3.5f, 90).Move(0, 3)
        + Shape.Arc(10, 5, 170, 360).Move(-10, -42).Paint(Brown)).Lean(-20);

    private static Shape Heart() => Shape.Detailed(1.6f, () => Shape.Pillow(Outline.Heart(100), 44)).Paint(Rose);
}
