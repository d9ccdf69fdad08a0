/*
 * Builds the "fruit" group from eight methods. Whole fruits are mostly profiles of radius and
 * height turned about the upright axis, or eggs and balls, with leaves and stems added on top.
 * Apple, Grapes and Pear share Stalk, which has its foot at the origin, so each moves it to its
 * own height.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Fruit, whole and sliced.</summary>
internal static class FruitItems
{
    public static ItemGroup Group => new("fruit",
    [
        new("Strawberry", Strawberry),
        new("Apple", Apple, ItemFinish.Glazed),
        new("Banana", Banana),
        new("Grapes", Grapes),
        new("Watermelon", Watermelon),
        new("Pineapple", Pineapple, ItemFinish.Matte),
        new("Cherries", Cherries, ItemFinish.Glazed),
        new("Pear", Pear),
    ]);

    /// <summary>
    /// Seeds stop at y = 26, which keeps them out from under the ring of leaves at 35.
    /// </summary>
    private static Shape Strawberry() =>
        Turned(Red, 14, [(0, -44), (22, -26), (36, 12), (22, 32), (0, 32)]).Scatter(34, Dot(Yellow, 2.4f, 4), point => point.Y < 26)
        + Egg(Green, 30, 7, 15, 6).Lean(-8).Ring(6, 17).Move(0, 35) + Peg(Green, 3, 16, 4, 6).Move(0, 42);

    /// <summary>
    /// The profile rises to 35 and then drops to 26 at the axis, so the stalk grows out of a
    /// hollow.
    /// </summary>
    private static Shape Apple() =>
        Turned(Lime, 16, [(0, -30), (17, -36), (41, 6), (22, 35), (0, 26)]).Gradient(Color.Hex(0x7CC23A), Lime) + Stalk.Move(0, 26)
        + Ball(Brown, 5, 6).Move(0, -30);

    private static Shape Banana() =>
        (Shape.Tube([(-46, 14), (0, -14), (44, 18)], [5, 14, 16, 14, 5], 7).Paint(Yellow)
        + Shape.Rod((44, 18), (47, 31), 4.5f).Paint(Brown) + Ball(Brown, 5, 6).Move(-47, 17)).Lean(20);

    private static Shape Grapes()
    {
        var grape = Ball(Purple, 14, 8);
        // The rows hold 6, 5, 3 and 1 grapes, with radii shrinking from 21 to 0 on the way down;
        // the second row's own colour sets it apart.
        return grape.Ring(6, 21).Move(0, 20) + grape.Paint(Color.Hex(0x7748C0)).Ring(5, 17).Move(0, -1)
            + grape.Ring(3, 11).Move(0, -21)
            + grape.Move(0, -39) + Stalk.Scale(1.2f).Move(0, 22);
    }

    private static Shape Watermelon()
    {
        var flesh = Color.Hex(0xF75566);
        // Seeds are placed below the centre, at 28 or 18 in turn, and then swung to -62, -31, 0,
        // 31 and 62 degrees. The depth of 22 must match the thickness in Layer.
        var seeds = Shape.Many(5, i => Decal(Ink, Outline.Circle(1, 6).Scale(2.4f, 4)
            .Move(0, i % 2 * 10 - 28).Turn(31 * i - 62), 22));
        return (Layer(flesh, 0, 40) + Layer(Cream, 40, 45) + Layer(Pine, 45, 53) + seeds).Lean(15);

        // Makes a half ring between two radii. Neighbouring layers share a radius, 40 and then 45,
        // so flesh, pith and rind join without a gap.
        static Shape Layer(Color color, float from, float to) =>
            Shape.Revolve(Pane(to - from, 22, (from + to) / 2), 24, 180).Paint(color).Lying();
    }

    /// <summary>
    /// Each leaf is first raised by half its length, so that it leans about its foot and not its
    /// middle.
    /// </summary>
    private static Shape Pineapple() =>
        Turned(Gold, 12, [(0, -36), (22, -29), (29, 0), (22, 27), (0, 34)])
            .Scatter(40, Peg(Toffee, 5.5f, 4, 0, 4).Move(0, 1.5f))
        + Peg(Green, 7, 32, 0, 4).Move(0, 16).Lean(-42).Ring(6).Move(0, 29)
        + Peg(Pine, 7, 42, 0, 4).Move(0, 21).Lean(-16).Ring(4).Move(0, 30);

    private static Shape Cherries() =>
        Egg(Color.Hex(0xC81E45), 46, 42, 44).At((-24, -26), (24, -30)) + Wire(Green, 3, (-23, -8), (-12, 20), (8, 40))
        + Wire(Green, 3, (23, -12), (19, 16), (8, 40)) + Leaf(Green, 20, 38).Lean(-100).Move(7, 40);

    private static Shape Pear() =>
        Turned(Yellow, 16, [(0, -42), (33, -18), (19, 18), (0, 42)]).Gradient(Color.Hex(0xF5B64A), Color.Hex(0xE2E05A))
        + Stalk.Move(0, 36) + Ball(Brown, 5, 6).Move(0, -40);

    /// <summary>
    /// Built anew on each read. Callers that resize it do so before moving it, since the scale
    /// would also stretch the offset.
    /// </summary>
    private static Shape Stalk => Wire(Brown, 3.2f, (0, 0), (-4, 22)) + Leaf(Pine, 17, 32).Turn(25, 0, -62).Move(-1, 10);
}
