/*
 * Builds the models of kitchen things, each from a method named in Kinds. Round vessels are
 * profiles of radius and height turned about the y axis, flat things are outlines given a
 * thickness, and handles and spouts are rods, arcs or tubes sunk into the body. Transforms apply
 * to what has been joined so far, so the order of Move, Lean and Ring and the place of the
 * brackets decide which parts follow.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things from the kitchen.</summary>
internal static class KitchenItems
{
    public static ItemKind[] Kinds =>
    [
        new("Teapot", Teapot, ItemFinish.Glazed, swing: 0),
        new("Mug", Mug, ItemFinish.Glazed, tilt: 32, swing: 0),
        new("FryingPan", FryingPan, tilt: 60, swing: 35),
        new("Toaster", Toaster, tilt: 25, swing: 28),
        new("RollingPin", RollingPin, ItemFinish.Matte),
        new("Fork", Fork, ItemFinish.Glazed),
        new("MilkCarton", MilkCarton, ItemFinish.Matte, swing: 30),
        new("Carrot", Carrot, ItemFinish.Matte),
        new("Aubergine", Aubergine, ItemFinish.Glazed),
    ];

    private static Shape Teapot() =>
        Turned(Teal, 16, [Knot.Corner(22, 0), (38, 26), Knot.Corner(20, 52)]).Band(21, 31, White)
        + Spun(Yellow, 12, (22, 52), (15, 59), (0, 62)) + Ball(Yellow, 6, 8).Move(0, 65)
        + Shape.Tube([(-30, 18), (-48, 30), (-58, 50)], [11, 5], 8).Paint(Teal)
        + Shape.Arc(16, 5, -105, 115).Move(39, 29).Paint(Teal);

    /// <summary>
    /// The profile climbs the outside to y 67 and comes back down inside to 54. The drink is a disc
    /// at 55, just above that floor and as wide as the inner wall.
    /// </summary>
    private static Shape Mug() =>
        Spun(Red, 16, (26, 0), (32, 6), (32, 64), (30, 67), (27, 64), (27, 54)).Band(24, 38, White)
        + Shape.Disc(27, 16).Paint(Brown).Move(0, 55)
        + Shape.Arc(18, 6, -100, 100, 8).Move(35, 33).Paint(Red);

    /// <summary>
    /// The second disc is turned over to face down and set 0.2 below the base, so that the two do
    /// not share a plane.
    /// </summary>
    private static Shape FryingPan() =>
        Spun(Slate, 18, (30, 0), (39, 15), (36, 16), (29, 5)).Band(2, 14.5f, Red)
        + Shape.Disc(27, 18).Turn(180, 0, 0).Move(0, -0.2f).Paint(Red.Darker(0.2f))
        + Shape.Rod((36, 12), (80, 18), 5, 7, 8).Paint(Red)
        + Shape.Pebble(48, 8, 44, seed: 3, sides: 12).Paint(White).Move(0, 7) + Egg(Gold, 21, 14, 21, 10).Move(2, 11);

    private static Shape Toaster()
    {
        var toast = Plate(Toffee, "M-22 0 L22 0 L22 18 Q32 32 0 33 Q-32 32 -22 18Z", 9, 2)
            + Decal(Cream, "M-17 0 L17 0 L17 20 Q23 28 0 28 Q-23 28 -17 20Z", 9);
        // The slices start at y 16 and the body ends at 26, so their lowest 10 units are hidden
        // inside it.
        return Block(Ice, 80, 52, 48, 13) + toast.Move(0, 16).Row(2, (0, 0, 18)) + Slat(Slate, 72, 6, 40).Move(0, -26)
            + Slat(Red, 14, 6, 16).Move(45, 8) + Peg(Red, 8, 54, sides: 10).Facing().Move(0, -6);
    }

    /// <summary>
    /// The roller ends at y 36, where the handle begins; pairing along y makes the lower handle
    /// from the upper one.
    /// </summary>
    private static Shape RollingPin() =>
        (Puck(Wood, 16, 72, 14) + Shape.Rod((0, 36), (0, 56), 5, 8, 8).Paint(Rose).Paired(Vector3.UnitY)).Lean(-50);

    private static Shape Fork() =>
        (Plate(Steel,
            "M-5 0 L5 0 L6 14 L19 24 L18 62 L11 62 L10 36 L5 36 L3 62 L-3 62 L-5 36 L-10 36 L-11 62 L-18 62 L-19 24 L-6 14Z", 8, 2)
        + Shape.Rod((0, 0), (0, -42), 7, 10, 10).Paint(Green)).Lean(-30);

    private static Shape MilkCarton()
    {
        // The carton is 46 both wide and deep, so the same decal fits the front and, after a
        // quarter turn, the side.
        var drop = Decal(White, "M0 42 Q-18 18 -8 12 Q0 7 8 12 Q18 18 0 42Z", 46);
        return Plate(White, "M-23 0 L23 0 L23 62 L0 82 L-23 62Z", 46, 3).Band(4, 48, Blue).Turn(0, 90, 0)
            + Slat(Blue, 44, 11, 5).Move(0, 84) + drop + drop.Turn(0, 90, 0)
            + Puck(Red, 8, 10, 10).Turn(-42, 0, 0).Move(0, 73, -13);
    }

    private static Shape Carrot()
    {
        var root = Turned(Orange, 12, [(0, -50), (7, -40), (19, 14), (0, 28)]);
        var ringed = root.Band(-24, -22, Toffee).Band(-8, -6, Toffee).Band(7, 9, Toffee);
        // The leaf is first raised by 17 so that its foot is near the origin; Lean then tilts it
        // about that foot, Ring copies it, and the last Move sets the tuft on the root. Another
        // order would scatter the leaves.
        return (ringed + Egg(Green, 13, 38, 13, 7).Move(0, 17).Lean(-25).Ring(3).Move(0, 23)).Lean(-35);
    }

    /// <summary>
    /// The leaves and stalk are made round the origin and moved last to (18, 30), the end of the
    /// tube.
    /// </summary>
    private static Shape Aubergine() =>
        Shape.Tube([(-18, -22), (6, -2), (18, 30)], [24, 14], 14).Paint(Color.Hex(0x63379B))
        + (Leaf(Green, 13, 26).Turn(128, 0, 0).Ring(5).Move(0, 17) + Wire(Green, 4, (0, 12), (0, 26))).Lean(-12).Move(18, 30);
}
