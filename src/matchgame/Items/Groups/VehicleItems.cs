/*
 * Describes eight vehicles as painted solids, listed in one ItemGroup together with the angles at
 * which they are shown off. The group holds the private methods themselves, so a model is built
 * when ItemKind.Shape is first read, and ItemKind then centres and scales it. In a model, +x is
 * the way the vehicle heads, +y is up and the viewer is on the -z side. Parts are made about the
 * origin, turned there and only then moved into place, so the order of the chained calls matters.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Toy vehicles, all heading to the right.</summary>
internal static class VehicleItems
{
    /// <summary>
    /// Each read makes a new group with new kinds, which have no built models yet.
    /// ItemCatalog.Groups reads it once and keeps the result. The names end up in template names,
    /// such as "Item/Car".
    /// </summary>
    public static ItemGroup Group => new("che",
    [
        new("Car", Car, swing: 28),
        new("Bus", Bus, swing: 28),
        new("FireEngine", FireEngine, swing: 25),
        new("Tractor", Tractor, swing: 25),
        new("Locomotive", Locomotive, swing: 25),
        new("Aeroplane", Aeroplane, tilt: 45, swing: 30),
        new("Rocket", Rocket),
        new("Sailboat", Sailboat),
    ]);

    /// <summary>
    /// The body is 96 long, so its front is at x = 48. Lamps adds 0.5 to 47.5 and lands just there.
    /// Axle gives two wheels, and Paired doubles them to four.
    /// </summary>
    private static Shape Car() =>
        Block(Blue, 96, 26, 50, 11) + Plate(Blue, "M-36 8 L-26 36 L12 36 L28 8Z", 44, 6)
        + Decal(Ice, "M-27 15 L-21 30 L-8 30 L-8 15Z M-3 15 L-3 30 L8 30 L17 15Z", 44)
        + Slat(Ice, 2, 18, 32).Lean(30).Move(19, 24) + Slat(Ice, 2, 16, 32).Lean(-20).Move(-30.5f, 23)
        + Lamps(47.5f, 2, 13) + Axle(28, -12, 13, 22).Paired();

    private static Shape Bus() =>
        Block(Yellow, 104, 50, 44, 8).Band(-10, -6, Ink)
        + Slat(Navy, 17, 17, 45).Row(4, (22, 0)).Move(0, 8) + Slat(Navy, 105, 18, 30).Move(0, 7)
        + Slat(White, 22, 4, 20).Row(2, (40, 0)).Move(0, 26) + Lamps(52, -13, 11) + Axle(30, -24, 12, 20).Paired();

    /// <summary>
    /// The ladder's rungs are 22 deep and so reach the middles of the rails at z = 11 and -11.
    /// Rails and rungs are joined before Lean, so they tip as one piece.
    /// </summary>
    private static Shape FireEngine() =>
        Block(Red, 34, 46, 44, 7).Move(34, 5) + Block(Red, 68, 34, 44, 5).Band(-3, 2, White).Move(-17, -1)
        + Slat(Ice, 18, 15, 45).Move(35, 14) + Slat(Ice, 3, 15, 32).Move(50, 14) + Slat(Blue, 9, 7, 24).Move(38, 31)
        + (Slat(Steel, 76, 5, 5).Move(0, 0, 11).BothSides() + Slat(Steel, 4, 3, 22).Row(6, (12, 0))).Lean(14).Move(-14, 29)
        + Lamps(51, -6, 12) + Axle(31, -18, 12, 20).Paired();

    private static Shape Tractor() =>
        Block(Lime, 70, 26, 30, 7).Move(10, 2) + Slat(Lime, 34, 40, 32).Move(-16, 24) + Slat(Ice, 24, 20, 33).Move(-16, 30)
        + Slat(Ice, 35, 20, 24).Move(-16, 30) + Block(White, 44, 7, 40, 3).Move(-16, 47) + Peg(Slate, 4, 26).Move(28, 26)
        + Slat(Slate, 2, 14, 18).Move(45, 2) + Wheel(25, 15, Red).Move(-20, -6, 23).BothSides()
        + Wheel(14, 11, Red).Move(30, -17, 20).BothSides();

    /// <summary>
    /// The boiler and its gold rings are stacked upright and laid along x together. The rings'
    /// radius of 19 lets them stand out by 1 from the boiler's 18.
    /// </summary>
    private static Shape Locomotive() =>
        (Puck(Pine, 18, 58, 12) + Peg(Gold, 19, 5, sides: 12).Row(2, (0, 20))).Lean(90).Move(16, 8)
        + Block(Red, 32, 48, 40, 4).Move(-26, 15)
        + Slat(Ice, 17, 15, 41).Move(-26, 24) + Slat(Ink, 42, 6, 46).Move(-26, 41) + Peg(Ink, 6, 24, 11, 10).Move(30, 36)
        + Wafer(Red, "M-42 -6 L46 -6 L58 -22 L-42 -16Z", 34) + Dot(Yellow, 8).Lean(-90).Move(45.5f, 8)
        + Wheel(12, 7, Gold).Row(3, (27, 0)).Move(0, -18, 20).BothSides();

    /// <summary>
    /// The nose is banded while the body still stands upright: 34 to 47 covers the tip, which ends
    /// at 46. The wings span 112 along z, edge-on from the side, hence the tilt of 45 in the group.
    /// </summary>
    private static Shape Aeroplane() =>
        Turned(White, 12, [(0, -52), (9, -34), (16, 16), (0, 46)]).Band(34, 47, Red).Lean(-90)
        + Egg(Blue, 28, 20, 18, 8).Move(12, 12)
        + Egg(Red, 30, 8, 112, 10).Move(8, -3) + Egg(Red, 17, 5, 46, 8).Move(-42, 2)
        + Plate(Red, "M-28 4 L-44 28 L-53 28 L-50 2Z", 6)
        + Egg(Slate, 4, 44, 9, 6).Turn(50, 0, 0).Move(47, 0);

    /// <summary>
    /// The porthole runs right through the body. Its pane is 45 long against the rim's 44, so it
    /// stands out by half a unit at both ends.
    /// </summary>
    private static Shape Rocket() =>
        (Turned(White, 14, [Knot.Corner(14, -36), (22, 0), (15, 32), Knot.Corner(0, 54)]).Band(28, 55, Rose)
        + Plate(Rose, "M16 -6 L36 -26 L36 -46 L13 -32Z", 7).Ring(4) + Peg(Orange, 0, 26, 12).Move(0, -49)
        + (Peg(Slate, 11, 44, sides: 12) + Peg(Ice, 8, 45, sides: 12)).Facing().Move(0, 8)).Lean(-35);

    /// <summary>
    /// The hull is turned round and then stretched along x: a rim radius of 22 becomes 48.4
    /// lengthwise and stays 22 across.
    /// </summary>
    private static Shape Sailboat() =>
        Spun(Navy, 14, (11, -24), (19, -13), (22, 0)).Band(-6, -0.5f, Red).Band(-0.5f, 1, Wood).Scale(2.2f, 1, 1)
        + Peg(Brown, 3, 76).Move(4, 37)
        + Plate(White, "M-1 7 L-1 70 Q-30 46 -42 7Z", 8).Band(22, 32, Blue) + Plate(Yellow, "M9 7 L44 7 L9 60Z", 8)
        + Wafer(Red, "M4 68 L22 74 L4 80Z", 4);

    private static Shape Axle(float x, float y, float radius, float z) => Wheel(radius, 10, White).Move(x, y, z).BothSides();

    /// <summary>
    /// Lean(-90) turns the top of the dot from up to the right, so the lamps point the way the
    /// vehicle heads.
    /// </summary>
    private static Shape Lamps(float x, float y, float z) => Dot(Cream, 5).Lean(-90).Move(x + 0.5f, y, z).BothSides();
}
