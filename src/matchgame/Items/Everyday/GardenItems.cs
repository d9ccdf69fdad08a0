/*
 * Builds the models of garden and sky things. Kinds pairs a name with the method that makes the
 * shape, plus a finish or resting angles where the defaults do not serve; each read gives a new
 * array and calls no builder itself. The builders take no input and share no state. They join
 * painted parts with + in one frame with y up, so resizing a part usually means moving its
 * neighbours too.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things from the garden and the sky above it.</summary>
internal static class GardenItems
{
    public static ItemKind[] Kinds =>
    [
        new("Mushroom", Mushroom),
        new("Cactus", Cactus, ItemFinish.Matte),
        new("Sunflower", Sunflower, ItemFinish.Matte),
        new("Acorn", Acorn),
        new("WateringCan", WateringCan, swing: 0),
        new("Star", Star, ItemFinish.Glazed),
        new("Rainbow", Rainbow),
        new("Planet", Planet, tilt: 25),
        new("Anchor", Anchor),
    ];

    /// <summary>
    /// The stem ends at y 2, inside the cap that starts at 0, so no gap shows. The test on Y keeps
    /// the dots off the rim.
    /// </summary>
    private static Shape Mushroom() =>
        Spun(Red, 16, (40, 0), (45, 6), (41, 20), (30, 33), (15, 40), (0, 42)).Band(-1, 1, Cream)
            .Scatter(10, Dot(White, 8), point => point.Y > 10)
        + Turned(Cream, 12, [(0, -40), (19, -32), (14, 2)]);

    private static Shape Cactus() =>
        Spun(Toffee, 12, (16, 0), (21, 22), (25, 22), (25, 31), (20, 31)) + Shape.Disc(20, 12).Paint(Brown).Move(0, 31.5f)
        + (Shape.Capsule(13, 72, 10).Move(0, 58) + Shape.Tube([(8, 50), (26, 55), (30, 74)], 8, 8)
            + Shape.Tube([(-8, 44), (-25, 48), (-29, 63)], 8, 8)).Paint(Green)
        + Ball(Rose, 7, 6).Move(4, 94);

    /// <summary>
    /// Petals 34 long and centred 34 out reach from 17 to 51, so the brown centre, 23 in radius,
    /// covers their inner ends.
    /// </summary>
    private static Shape Sunflower() =>
        Egg(Yellow, 34, 19, 9, 6).Ring(11, 34, Vector3.UnitZ) + Egg(Brown, 46, 24, 46, 12).Facing()
        + Wire(Green, 5, (0, -20, 4), (4, -72, 4)) + Leaf(Green, 17, 30).Lean(-62).Move(4, -66, 4);

    private static Shape Acorn() =>
        (Turned(Toffee, 14, [Knot.Corner(0, -46), (10, -38), (28, -8), (26, 14)])
        + Spun(Brown, 14, (28, 4), (34, 10), (31, 23), (18, 33), (0, 36)).Faceted() + Wire(Brown, 4.5f, (0, 32), (6, 48))
        + Leaf(Green, 18, 32).Lean(65).Move(0, 37)).Lean(-20);

    private static Shape WateringCan() =>
        Spun(Blue, 14, (25, 0), (28, 4), (24, 50), (21, 52)) + Shape.Disc(16, 12).Paint(Navy).Move(0, 52.5f)
        + Shape.Rod((-20, 12), (-52, 44), 7, 4).Paint(Blue) + Peg(Yellow, 4, 14, 13, 10).Lean(45).Move(-55, 47)
        + Shape.Arc(19, 4.5f, -100, 110).Move(28, 28).Paint(Yellow);

    private static Shape Star() =>
        Plate(Yellow, Outline.Star(5, 56, 29, 6), 26, 10)
        + Decal(Ink, Round(4, 10, 5, 8).Paired() + "M-7 -5 Q0 -17 7 -5Z", 26);

    private static Shape Rainbow()
    {
        Color[] colors = [Blue, Green, Yellow, Red];
        // Each band is 9 wide and its centre moves out by 9, to 20, 29, 38 and 47, so neighbours
        // just touch. The colours therefore run from the inside out.
        var bow = Shape.Many(colors.Length, i => Shape.Revolve(Pane(9, 18, 20 + 9 * i), 24, 180).Paint(colors[i])).Facing();
        return bow + (Egg(White, 30, 26, 30, 8).Move(25, -2) + Egg(White, 32, 30, 32, 8).Move(43, 0)).Paired();
    }

    /// <summary>
    /// The ring is cut 39 from the y axis, between the planet's radius of 32 and the ring's edge at
    /// 54. Y is zeroed first so that only the distance from the axis counts.
    /// </summary>
    private static Shape Planet() =>
        (Ball(Purple, 32, 16).Band(10, 18, Pink).Band(-20, -13, Pink)
        + Spun(Gold, 20, (30, -1), (50, -3), (54, 0), (50, 3), (30, 1)).Keep(point => 39 - (point with { Y = 0 }).Length()))
            .Lean(20);

    private static Shape Anchor() =>
        Plate(Navy, "M-6 30 L-6 -30 Q-24 -29 -30 -14 L-22 -11 L-44 6 L-48 -22 L-41 -19 Q-30 -42 0 -48 "
            + "Q30 -42 41 -19 L48 -22 L44 6 L22 -11 L30 -14 Q24 -29 6 -30 L6 30Z", 14, 3)
        + Hoop(Navy, 11, 5, 12).Move(0, 41) + Shape.Rod((-22, 18), (22, 18), 7.5f, sides: 8).Paint(Red);
}
