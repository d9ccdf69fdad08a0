/*
 * Builds the animal models and offers them as one group. The pig, fish, turtle, ladybird and
 * elephant look to the right, along x, so their left and right limbs come from BothSides, which
 * mirrors along z; the penguin, frog and rabbit face the front, at negative z, and use Paired
 * instead. Eyes and spots are stuck on a part before it is moved, so that they travel with it.
 * WithEyes, Legs and Around serve the right-facing animals.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Small round animals.</summary>
internal static class AnimalItems
{
    public static ItemGroup Group => new("animal",
    [
        new("Pig", Pig, swing: 45),
        new("Penguin", Penguin),
        new("Frog", Frog),
        new("Fish", Fish, swing: 10),
        new("Turtle", Turtle, tilt: 35, swing: 30),
        new("Ladybird", Ladybird, ItemFinish.Glazed, tilt: 55, swing: 50),
        new("Elephant", Elephant, ItemFinish.Matte, swing: 35),
        new("Rabbit", Rabbit, ItemFinish.Matte),
    ]);

    /// <summary>
    /// The snout is 14 long and centred at x 39, so it ends at 46; the nostrils sit at 46.3 to show
    /// in front of it.
    /// </summary>
    private static Shape Pig() =>
        WithEyes(Egg(Pink, 76, 60, 60, 16), 4) + Puck(Rose, 13, 14, 10).Lean(90).Move(39, -2)
        + (Dot(Ink, 2.8f, 6).Lean(-90).Move(46.3f, -2, 5) + Peg(Rose, 10, 18, 1, 6).Turn(25, 0, -25).Move(20, 30, 16)).BothSides()
        + Legs(Pink, 8, 18, -27, 15) + Hoop(Rose, 6, 2.5f, 8).Move(-42, 8);

    /// <summary>
    /// One eye, flipper and foot are built on the right and mirrored together. The beak is a peg
    /// with a top radius of 0, a cone whose tip Facing turns from up to forward.
    /// </summary>
    private static Shape Penguin() =>
        Turned(Ink, 14, [(0, -42), (31, -20), (25, 20), (0, 46)]) + Egg(White, 48, 54, 36, 12).Move(0, -14, -19)
        + (Egg(White, 19, 22, 14, 10).StickOnFront(Dot(Ink, 3.5f), (0, 1)).Move(8, 23, -18)
            + Egg(Ink, 12, 42, 22, 7).Lean(28).Move(35, -6)
            + Egg(Orange, 20, 9, 28, 6).Move(14, -41, -14)).Paired()
        + Peg(Orange, 7, 16, 0).Facing().Move(0, 15, -30);

    private static Shape Frog() =>
        Egg(Green, 70, 52, 62, 14).Band(-30, -10, Lime) + Wire(Ink, 1.7f, (-18, 5, -26), (0, -3, -31), (18, 5, -26))
        + (Ball(Green, 13, 8).Move(17, 25, -9) + Ball(White, 9.5f, 8).StickOnFront(Dot(Ink, 5), (0, 1)).Move(17, 27, -15)
            + Egg(Green, 22, 28, 38, 7).Move(33, -12, 9)
            + Wafer(Green, "M0 6 L-12 -16 L-3 -12 L2 -20 L7 -11 L16 -13Z", 7).Lying().Move(19, -19, -12)).Paired();

    /// <summary>
    /// The pupil is lifted 2 along y, the dot's outward direction, before Stick places the eye, so
    /// it stands out from the white.
    /// </summary>
    private static Shape Fish() =>
        Egg(Teal, 76, 56, 32, 16).Band(-6, 4, Yellow, Vector3.UnitX).Band(-23, -16, Yellow, Vector3.UnitX)
            .Stick(Dot(White, 8) + Dot(Ink, 4.5f).Move(0, 2), (1.7f, 0.6f, -1), (1.7f, 0.6f, 1))
        + Plate(Orange, "M-30 0 L-60 26 Q-50 0 -60 -26Z", 9)
        + Wafer(Orange, "M16 22 Q0 44 -24 36 L-18 18Z M6 -24 L-14 -38 L-14 -20Z", 6)
        + Egg(Orange, 10, 9, 14, 8).Move(36, -3);

    /// <summary>
    /// Scale comes before Stick, or the plates would be stretched with the shell. One plate goes on
    /// top and six around it.
    /// </summary>
    private static Shape Turtle() =>
        Shape.Dome(36).Scale(1.1f, 0.9f, 1).Paint(Brown).Stick(Dot(Wood, 10, 6).Scale(1, 0.4f, 1), [(0, 1, 0), .. Around(6, 0.2f)])
        + Puck(Wood, 39, 8, 14).Scale(1.1f, 1, 1) + WithEyes(Egg(Lime, 32, 26, 26, 10), 3).Move(52, 9)
        + Egg(Lime, 19, 12, 30, 6).Turn(0, 35, 0).Move(27, -4, 33).Paired().BothSides()
        + Peg(Lime, 5, 16, 0, 6).Lean(90).Move(-48, 0);

    /// <summary>
    /// Around gives angles of 30, 90, 150 degrees and so on, so three spots fall on each side and
    /// none on the dark line along z 0. Three legs in a row, mirrored, make six.
    /// </summary>
    private static Shape Ladybird() =>
        Shape.Dome(38, 16).Scale(1.1f, 0.9f, 1).Paint(Red).Band(-1.5f, 1.5f, Ink, Vector3.UnitZ)
            .Stick(Dot(Ink, 8).Scale(1, 0.5f, 1), Around(6, 0.3f))
        + Egg(Ink, 72, 16, 62, 8) + Ball(Ink, 19, 10).Stick(Dot(White, 5), (1, 1, -0.6f), (1, 1, 0.6f)).Move(39, 9)
        + (Slat(Ink, 5, 5, 20).Row(3, (19, 0)).Move(0, -1, 37)
            + Shape.Rod((50, 18, 6), (64, 28, 15), 1.5f, 3, 5).Paint(Ink)).BothSides();

    private static Shape Elephant()
    {
        var hide = Color.Hex(0x93A8DC);
        return Egg(hide, 64, 52, 50, 12) + WithEyes(Ball(hide, 22, 10), 3.2f).Move(30, 14) + Legs(hide, 9.5f, 15, -27, 13)
            + Shape.Tube([(44, 12), (55, -6), (63, -18)], [10, 6], 7).Paint(hide)
            + Peg(hide, 3.5f, 20, 2, 5).Lean(-25).Move(-34, -4)
            + ((Egg(hide, 10, 48, 36, 10) + Egg(Pink, 6, 32, 22, 8).Move(3, 0)).Turn(0, -45, 0).Move(17, 18, 24)
                + Peg(White, 3.5f, 18, 0, 5).Lean(-115).Move(49, -1, 12)).BothSides();
    }

    /// <summary>
    /// Eyes and nose are placed in the head's own frame before the head is moved up and forward.
    /// </summary>
    private static Shape Rabbit() =>
        Egg(Cream, 56, 50, 54, 12).Move(0, -20) + Ball(White, 10, 6).Move(0, -32, 27)
        + Egg(Cream, 48, 40, 42, 12).StickOnFront(Dot(Ink, 3.3f), (-10, 3), (10, 3))
            .StickOnFront(Dot(Rose, 4), (0, -4)).Move(0, 13, -4)
        + ((Egg(Cream, 19, 40, 11, 8) + Egg(Pink, 10, 28, 14, 6)).Lean(-14).Move(14, 44)
            + Egg(Cream, 17, 13, 26, 6).Move(14, -43, -17)).Paired();

    /// <summary>Gives eyes to a head that looks to the right.</summary>
    private static Shape WithEyes(Shape head, float radius) => head.Stick(Dot(Ink, radius), (1, 0.5f, -0.55f), (1, 0.5f, 0.55f));

    /// <summary>
    /// Makes four legs from one by mirroring along x and z. The peg is 22 tall and centred on y, so
    /// the pig's -27 puts its feet at -38, 8 below its belly.
    /// </summary>
    private static Shape Legs(Color color, float radius, float x, float y, float z) =>
        Peg(color, radius, 22).Move(x, y, z).Paired().BothSides();

    /// <summary>
    /// Gives directions evenly spaced round the y axis, shifted by half a step: a count of 6 starts
    /// at 30 degrees. With an even count none lies on the x axis. The horizontal length is 1, so a
    /// larger rise points further up the shape.
    /// </summary>
    private static Knot[] Around(int count, float rise) =>
        [.. Enumerable.Range(0, count)
            .Select(i => new Vector3(float.CosPi((2f * i + 1) / count), rise, float.SinPi((2f * i + 1) / count)))];
}
