/*
 * Builds the "wanju" group from seven methods that join eggs, balls, rods and plates. Where a toy
 * has matching sides, one side is built and then mirrored, by Paired for left and right and by
 * BothSides for front and back. StackingRings and Pinwheel instead derive colour, size and place
 * from an index into a list of colours, whose length sets the number of parts.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things from the toy box.</summary>
internal static class ToyItems
{
    public static ItemGroup Group => new("wanju",
    [
        new("Teddy", Teddy, ItemFinish.Matte),
        new("Robot", Robot),
        new("RubberDuck", RubberDuck, swing: 30),
        new("SpinningTop", SpinningTop),
        new("StackingRings", StackingRings),
        new("Pinwheel", Pinwheel),
        new("RockingHorse", RockingHorse),
    ]);

    private static Shape Teddy()
    {
        // Holds one ear, one arm and one leg, which Paired doubles below. The ear is placed in the
        // body's coordinates and not the head's, so moving the head means moving the ear as well.
        var limbs = Ball(Toffee, 9, 7).Move(19, 50) + Egg(Toffee, 28, 16, 16, 7).Lean(-25).Move(26, 4, -4)
            + Egg(Toffee, 20, 24, 30, 7).Move(18, -26, -12);
        // The head is built about its own centre, so that the eyes can be stuck on the ball before
        // it is raised by 32.
        var head = Ball(Toffee, 23, 12).StickOnFront(Dot(Ink, 3.2f), (-9, 6), (9, 6))
            + Egg(Cream, 20, 15, 16, 8).Move(0, -5, -19) + Dot(Ink, 4).Facing().Move(0, -3, -27);
        return Egg(Toffee, 46, 52, 40, 10).Move(0, -8) + head.Move(0, 32) + limbs.Paired()
            + Wafer(Red, "M0 2 L13 8 L13 -8 L0 -2 L-13 -8 L-13 8Z", 6).Move(0, 9, -17);
    }

    /// <summary>
    /// Face marks use 30, the depth of the head, and chest marks 32, the depth of the body, to lie
    /// on the right surface.
    /// </summary>
    private static Shape Robot() =>
        Block(Steel, 44, 30, 30, 6).Move(0, 36) + Block(Blue, 48, 38, 32, 6)
        + (Block(Red, 13, 34, 15, 5).Lean(18).Move(32, 1) + Slat(Slate, 14, 16, 16).Move(12, -26)
            + Slat(Red, 19, 9, 26).Move(13, -37, -3)).Paired()
        + Decal(Ink, Round(5, 10, 40, 8).Paired() + Pane(20, 3.5f, 0, 29), 30)
        + Decal(Yellow, Pane(26, 11, 0, 5) + Round(3.5f, 8, -8, 6).Paired(), 32)
        + Peg(Slate, 2, 10, sides: 5).Move(0, 55) + Ball(Red, 5, 6).Move(0, 62);

    /// <summary>
    /// The duck looks along positive x, so its eyes take directions with x = 1 and z = -1 or 1.
    /// They are stuck on before the head moves.
    /// </summary>
    private static Shape RubberDuck() =>
        Egg(Yellow, 76, 48, 58, 14) + Peg(Yellow, 15, 26, 2).Smoothed().Lean(48).Move(-34, 15)
        + Ball(Yellow, 22, 12).Stick(Dot(Ink, 4), (1, 0.5f, -1), (1, 0.5f, 1)).Move(18, 35)
        + Egg(Orange, 28, 10, 24, 8).Move(41, 30) + Egg(Gold, 38, 22, 14, 8).Lean(-12).Move(-4, 3, -25).BothSides();

    /// <summary>
    /// The rose band runs from -3.1 to 5.1, slightly past the rim's edges at -3 and 5, so that both
    /// edges fall inside it.
    /// </summary>
    private static Shape SpinningTop() =>
        (Spun(Teal, 18, (0, -44), (8, -28), (30, -12), (43, -3), (43, 5), (28, 15), (6, 21))
            .Band(-3.1f, 5.1f, Rose).Band(15, 22, Yellow)
        + Shape.Rod((0, 18), (0, 42), 5, 7, 8).Paint(Rose)).Lean(-15);

    private static Shape StackingRings()
    {
        Color[] colors = [Blue, Green, Yellow, Orange];
        // Rings have radii 40, 33, 26 and 19. They are 18 high but 17 apart, so they overlap by 1,
        // and the ball's foot at 58 sinks into the last ring, which ends at 60.
        return Shape.Many(colors.Length, i => Ring(colors[i], 40 - 7 * i).Move(0, 17 * i)) + Ball(Red, 13, 10).Move(0, 71);

        static Shape Ring(Color color, float radius) =>
            Spun(color, 14, (radius - 9, -9), (radius - 2, -6), (radius, 0), (radius - 2, 6), (radius - 9, 9));
    }

    private static Shape Pinwheel()
    {
        Color[] colors = [Rose, Yellow, Blue, Lime];
        // The coloured and white pieces share the edge from the hub to (24, 22). Both have a
        // corner at the origin, so the lean spins them about the hub, a quarter turn per sail.
        var sails = Shape.Many(colors.Length, i =>
            (Plate(colors[i], "M0 0 L0 46 L24 22Z", 12, 2) + Wafer(White, "M0 0 L24 22 L23 0Z", 6)).Lean(90 * i + 20));
        return sails + Egg(Red, 14, 14, 22, 8) + Shape.Rod((0, -8), (0, -72), 3.5f).Paint(Wood);
    }

    /// <summary>
    /// The last bracket holds two legs and one rocker for the near side at z = -9, and BothSides
    /// makes it four legs and two rockers.
    /// </summary>
    private static Shape RockingHorse() =>
        Egg(White, 58, 28, 26, 10) + Shape.Rod((18, 4), (26, 30), 10, 8).Paint(White)
        + Shape.Rod((27, 32), (44, 23), 9, 7).Paint(White)
        + Wafer(Brown, "M5 12 Q8 40 28 44 L30 34 L16 8Z", 7) + Leaf(Brown, 13, 30).Lean(135).Move(-25, 7)
        + Decal(Ink, Round(2.5f, 31, 32, 6), 17) + Egg(Blue, 22, 18, 29, 8).Move(-3, 7)
        + (Peg(White, 4, 34, 6, 6).Lean(18).Move(20, -20).Paired()
            + Wafer(Red, "M-48 -22 Q0 -52 48 -22 L50 -30 Q0 -62 -50 -30Z", 8)).Move(0, 0, -9).BothSides();
}
