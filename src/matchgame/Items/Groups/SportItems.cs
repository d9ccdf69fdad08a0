/*
 * Builds the "yundong" group from eight methods that join turned profiles, discs, eggs and plates.
 * Most items are built upright about the origin and leaned as a whole at the end, so the heights
 * in the code are those before the lean. Bands are painted before a part is moved or turned, and
 * their limits are in the part's own coordinates.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Sports gear and prizes.</summary>
internal static class SportItems
{
    public static ItemGroup Group => new("yundong",
    [
        new("Trophy", Trophy, ItemFinish.Glazed, swing: 0),
        new("Dumbbell", Dumbbell),
        new("Paddle", Paddle),
        new("Shuttlecock", Shuttlecock, ItemFinish.Matte),
        new("Skateboard", Skateboard, tilt: 25),
        new("BowlingPin", BowlingPin, ItemFinish.Glazed),
        new("BoxingGlove", BoxingGlove),
        new("Medal", Medal, ItemFinish.Glazed),
    ]);

    /// <summary>
    /// The profile climbs the outside to the rim at 42 and then turns back down to 24 inside, which
    /// leaves the cup open.
    /// </summary>
    private static Shape Trophy() =>
        Spun(Gold, 14, (17, -30), (6, -22), (6, -8), (21, 4), (28, 22), (29, 42), (25, 42), (20, 24))
        + Block(Brown, 46, 18, 40, 3).Move(0, -38)
        + Shape.Arc(14, 4, -115, 100).Move(30, 21).Paint(Gold).Paired() + Decal(Cream, Pane(24, 8, 0, -38), 40);

    /// <summary>
    /// The weights span 18 to 32 and 33 to 45 on either side, so the bar, reaching 52, shows 7 at
    /// each end.
    /// </summary>
    private static Shape Dumbbell() =>
        (Peg(Steel, 7, 104) + (Puck(Navy, 27, 14, 14).Move(0, 25) + Puck(Blue, 20, 12, 14).Move(0, 39)).Paired(Vector3.UnitY))
            .Lean(-65);

    /// <summary>
    /// The rubber is 12 thick on 8 of wood, so it stands out 2 on both faces, and its smaller
    /// radius leaves a rim of 3.
    /// </summary>
    private static Shape Paddle() =>
        (Puck(Wood, 35, 8, 20).Facing() + Peg(Red, 32, 12, sides: 20).Facing() + Block(Wood, 16, 46, 15, 6).Move(0, -48)
        + Ball(White, 11, 10).Move(9, 8, -15)).Lean(-30);

    private static Shape Shuttlecock() =>
        (Turned(Cream, 12, [(0, -17), (15, -4), Knot.Corner(15, 8)]).Band(1, 9, Red) + Peg(Ice, 12, 36, 24, 10).Move(0, 26)
        + Egg(White, 5, 68, 19, 6).Lean(-20).Move(0, 38).Ring(10, 24)).Lean(-35);

    private static Shape Skateboard()
    {
        var deck = Plate(Teal, Outline.Rectangle(110, 38, 18), 7, 2)
            .Band(-22, -12, Yellow, Vector3.UnitX).Band(12, 22, Yellow, Vector3.UnitX);
        // BothSides gives one axle its two wheels, and Paired below makes the second axle, four
        // wheels in all.
        var truck = Slat(Steel, 7, 12, 22).Move(0, 3) + Puck(Orange, 9, 10, 10).Facing().Move(0, 0, 16).BothSides();
        // The deck is laid down first so that y is up. Beyond 30 from the middle it rises 0.3 per
        // unit, so an end at 55 is lifted by 7.5.
        return (deck.Lying().Warp(point => point + Vector3.UnitY * 0.3f * MathF.Max(0, MathF.Abs(point.X) - 30))
            + truck.Move(30, -13).Paired()).Lean(20);
    }

    private static Shape BowlingPin() =>
        Turned(White, 14, [Knot.Corner(12, 0), (21, 32), (9, 68), (13, 88), (0, 101)])
            .Band(60, 65, Red).Band(70, 75, Red).Lean(-20);

    /// <summary>
    /// The black disc is turned over to face down and set at -45.5, just below the cuff's end at
    /// -45.
    /// </summary>
    private static Shape BoxingGlove() =>
        (Egg(Red, 58, 66, 50, 14).Move(0, 14) + Egg(Red, 24, 40, 28, 10).Lean(20).Move(-27, 3, -4)
        + Puck(Red, 21, 34, 14).Band(-8, 6, White).Move(0, -28)
        + Shape.Disc(15, 12).Paint(Ink).Lean(180).Move(0, -45.5f)).Lean(-20);

    /// <summary>
    /// The star lies on 14 and the orange disc on 13, so the star stays on top.
    /// </summary>
    private static Shape Medal() =>
        Puck(Gold, 29, 13, 20).Facing() + Decal(Orange, Round(22, sides: 20), 13) + Decal(Yellow, Outline.Star(5, 18, 8), 14)
        + Slat(Blue, 21, 52, 5).Band(-3.5f, 3.5f, White, Vector3.UnitX).Turn(0, 8, -22).Move(13, 45).Paired();
}
