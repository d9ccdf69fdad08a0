/*
 * Builds the "yueqi" group from seven methods that join bars, pegs, wires and plates. Parts with a
 * direction are built upright and then leaned, such as the trumpet's bell and the drum's cords.
 * Repeated parts such as keys, bars and strings take their size and place from an index or a fixed
 * step, so those numbers depend on one another.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things to make music with.</summary>
internal static class InstrumentItems
{
    public static ItemGroup Group => new("yueqi",
    [
        new("Guitar", Guitar),
        new("Drum", Drum, tilt: 30),
        new("Trumpet", Trumpet, ItemFinish.Glazed, swing: 25),
        new("Piano", Piano, tilt: 32),
        new("Xylophone", Xylophone, tilt: 15),
        new("Maracas", Maracas),
        new("Harp", Harp),
    ]);

    /// <summary>
    /// The strings lie on 20, the depth of the neck, and so pass over the sound hole on the 18 deep
    /// body. They start at y = -31, on the bridge.
    /// </summary>
    private static Shape Guitar() =>
        (Plate(Orange, Outline.Smooth((0, -50), (28, -34), (18, -8), (20, 8), (0, 20), (-20, 8), (-18, -8), (-28, -34)), 18, 3)
        + Slat(Brown, 10, 48, 20).Move(0, 30) + Block(Orange, 16, 18, 16, 4).Move(0, 60)
        + Slat(White, 26, 4, 4).Row(2, (0, 8)).Move(0, 60)
        + Decal(Ink, Round(9, 0, -8) + Pane(22, 5, 0, -32), 18) + Decal(Cream, Pane(1.4f, 84, 2.2f, 11).Paired(), 20)).Lean(-35);

    private static Shape Drum()
    {
        var cord = Slat(Yellow, 3, 38, 3).Lean(27).Move(-9, 0, -37).Paired();
        // The skin is 49 tall and so ends at 24.5, 1 beyond the hoops at 23.5. Each cord is
        // already a mirrored pair, so Ring(6) gives twelve.
        return Peg(Red, 36, 40, sides: 18) + Puck(Navy, 40, 9, 18).Move(0, 19).Paired(Vector3.UnitY) + Peg(Cream, 34, 49, sides: 18)
            + cord.Ring(6) + (Slat(Toffee, 4, 4, 56) + Ball(Toffee, 6, 6).Move(0, 0, -28)).Turn(0, 35, 0).Move(6, 29, 8).Paired();
    }

    private static Shape Trumpet() =>
        (Spun(Gold, 14, (5, -48), (6, 14), (12, 34), (26, 46), (24, 48)) + Shape.Disc(17, 14).Paint(Brown).Move(0, 48.5f)
            + Peg(Steel, 9, 10, 4).Move(0, -52)).Lean(-90)
        + Wire(Gold, 4.5f, (-24, 0), (-35, -13), (-24, -25), (8, -25), (19, -13), (8, 0))
        + (Peg(Gold, 4, 40, sides: 6).Move(0, -5) + Peg(White, 5.5f, 5, sides: 6).Move(0, 18)).Row(3, (12, 0)).Move(-8, 0);

    private static Shape Piano()
    {
        Outline lid = "M-38 0 L38 0 L38 16 Q12 22 8 44 Q2 62 -18 62 Q-38 62 -38 40Z";
        // The keys below are 10.6 apart, so these places fall close to their joints at 5.3, 15.9
        // and 26.5. The joint at -5.3 stays empty, which gives the groups of two and three.
        var sharps = Slat(Ink, 6, 4, 12).At((-27, 0), (-16, 0), (5, 0), (16, 0), (27, 0));
        // One outline serves the case, the gold plate and the raised lid. The lid is moved by 38
        // so that its left edge lies on the origin, leaned about that edge as a hinge, and moved
        // back.
        return Plate(Ink, lid, 22, 3).Lying() + Wafer(Gold, lid.Grown(-6), 2).Lying().Move(0, 11)
            + Wafer(Ink, lid, 4).Move(38, 0).Lying().Lean(25).Move(-38, 13) + Slat(Ink, 76, 6, 24).Move(0, -8, -11)
            + Slat(White, 9.8f, 7, 22).Row(7, (10.6f, 0)).Move(0, -2, -11) + sharps.Move(0, 3, -6)
            + Peg(Ink, 3, 26, 6, 6).At((-30, -23, 0), (30, -23, 0), (-16, -23, 50));
    }

    private static Shape Xylophone()
    {
        Color[] colors = [Red, Orange, Yellow, Green, Blue];
        // Bars shrink from 72 to 40 as x goes from -36 to 36, and the rails lean inwards to match.
        return Slat(Wood, 100, 8, 16).Lean(-9).Move(0, 17).Paired(Vector3.UnitY)
            + Shape.Many(colors.Length, i => Block(colors[i], 15, 72 - 8 * i, 13, 4).Move(18 * i - 36, 0, -5))
            + (Slat(White, 3, 50, 3) + Ball(Purple, 7, 8).Move(0, 25)).Lean(50).Move(22, -18, -16);
    }

    private static Shape Maracas()
    {
        // Both handles pass through the origin, so the second shaker is set back by 7 to cross
        // behind the first.
        return Shaker(Red).Lean(28) + Shaker(Green).Lean(-28).Move(0, 0, 7);

        static Shape Shaker(Color color) =>
            Egg(color, 38, 46, 38, 12).Band(-5, 5, Yellow).Move(0, 44) + Shape.Rod((0, 24), (0, -22), 4, 6).Paint(Wood);
    }

    /// <summary>
    /// Each string is 18 shorter and centred 4 higher, so its foot rises by 13 (-33, -20, -7, 6)
    /// and keeps to the slope of the lower beam.
    /// </summary>
    private static Shape Harp() =>
        Wire(Purple, 7, (-30, 42), (-8, 44), (12, 28), (36, 30)) + Shape.Rod((-30, -42), (-30, 46), 7).Paint(Purple)
        + Shape.Rod((-18, -40), (36, 28), 11, 6, 8).Paint(Purple) + Block(Gold, 42, 11, 28, 4).Move(-21, -48)
        + Ball(Gold, 9, 8).Move(-30, 53) + Shape.Many(4, i => Slat(Cream, 2.6f, 76 - 18 * i, 2.6f).Move(11 * i - 16, 5 + 4 * i));
}
