/*
 * Builds the "zhuti" group from eight methods, each adding simple solids into one Shape. A Paired
 * or Ring copies just the part or bracket it follows, so brackets decide what is repeated. Bands,
 * stuck marks and mirroring work on the coordinates of the moment, so they come before the Move or
 * Lean that puts a part in its final place.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things for feasts and holidays.</summary>
internal static class FestiveItems
{
    public static ItemGroup Group => new("zhuti",
    [
        new("Lantern", Lantern),
        new("Gift", Gift, tilt: 25, swing: 30),
        new("Snowman", Snowman, ItemFinish.Matte),
        new("FirTree", FirTree, ItemFinish.Matte),
        new("Pumpkin", Pumpkin, swing: 0),
        new("CandyCane", CandyCane, ItemFinish.Glazed),
        new("Bell", Bell, ItemFinish.Glazed),
        new("RedEnvelope", RedEnvelope),
    ]);

    /// <summary>
    /// Scaled by 0.78, the ribs are 31.2 high, just outside the body's half height of 31.
    /// </summary>
    private static Shape Lantern() =>
        Egg(Red, 80, 62, 80, 18) + Shape.Arc(40, 1.3f, -62, 62, 3).Scale(1, 0.78f, 1).Paint(Gold).Ring(6)
        + Peg(Gold, 19, 66, sides: 12) + Hoop(Gold, 8, 2.5f, 8).Move(0, 37) + Peg(Gold, 9, 28, 3).Move(0, -47);

    private static Shape Gift() =>
        Block(Purple, 62, 52, 62, 4) + Block(Purple, 70, 16, 70, 4).Move(0, 24)
        + (Slat(Yellow, 14, 54, 64) + Slat(Yellow, 14, 18, 72).Move(0, 24)).Ring(4)
        + Hoop(Yellow, 10, 4.5f, 10).Scale(1.3f, 0.9f, 1.8f).Lean(25).Move(15, 43).Paired();

    private static Shape Snowman() =>
        Ball(White, 30).StickOnFront(Dot(Ink, 3.5f, 6), (0, 12), (0, -2))
        + Ball(White, 21, 12).StickOnFront(Dot(Ink, 3, 6), (-8, 4), (8, 4)).Move(0, 42)
        + Peg(Orange, 5, 18, 0).Facing().Move(0, 40, -28)
        + Puck(Red, 20, 9, 12).Move(0, 26) + Slat(Red, 9, 22, 4).Turn(25, 0, 12).Move(13, 15, -23)
        + Peg(Ink, 21, 4, sides: 12).Move(0, 58) + Peg(Ink, 13, 18, sides: 12).Move(0, 68)
        + Peg(Brown, 3, 26, sides: 5).Lean(-58).Move(35, 18).Paired();

    private static Shape FirTree()
    {
        Color[] baubles = [Red, Yellow, White];
        // Tiers are 32 high but 22 apart, so they overlap by 10. Their top radii are 14, 7 and 0,
        // which ends the tree in a point.
        var tiers = Shape.Many(3, i => Spun(Pine, 12, (35 - 8 * i, 0), (39 - 8 * i, 4), (14 - 7 * i, 32)).Move(0, 22 * i));
        // Whole-number i / 3 is the tier, with three baubles on each. Bauble 7 is on tier 2, at
        // radius 33 - 16 = 17, height 12 + 44 = 56 and angle 840 + 110 degrees.
        return tiers + Peg(Brown, 9, 16).Move(0, -7) + Plate(Yellow, Outline.Star(5, 14, 7), 7, 2).Move(0, 81)
            + Shape.Many(9, i => Ball(baubles[i % baubles.Length], 5, 6)
                .Move(33 - i / 3 * 8, 12 + i / 3 * 22).Turn(0, 120 * i + i / 3 * 55, 0));
    }

    private static Shape Pumpkin()
    {
        var face = Outline.Path("M7 4 L25 4 L16 19Z").Paired() + "M-25 -7 L-9 -10 L-6 -15 L-2 -10 L25 -7 L13 -23 L-13 -23Z";
        // The absolute sine of four times the angle repeats eight times a turn, in step with the
        // eight flutes, so change both together.
        var body = Shape.Lathe([(0, -30), (30, -32), (46, 0), (30, 32), (0, 28)], 32, flutes: 8, fluteDepth: 0.13f)
            .Paint(point => Color.Mix(Color.Hex(0xC9531A), Orange, MathF.Abs(MathF.Sin(4 * MathF.Atan2(point.Z, point.X))) * 1.4f));
        // The flat face is divided first so that it has points to bend. They must stay within 47
        // of the z axis to keep the root real; the farthest, (25, -7), is 26 out.
        var carving = Shape.Flat(face).Divided(14).Warp(point => point with { Z = -MathF.Sqrt(47 * 47 - point.LengthSquared()) });
        return body + carving.Paint(Ink).BothSides() + Shape.Rod((0, 28), (6, 45), 7, 4.5f).Paint(Pine);
    }

    private static Shape CandyCane()
    {
        var cane = Shape.Tube([(18, -52), (18, 0), (18, 26), (0, 46), (-20, 28), (-20, 18)], 11.5f, 8).Paint(White);
        // Range gives i from -2 to 2, so red bands run from -44 to -33 and on up to 44 to 55, with
        // 11 of white between. The tilted axis slants them.
        return Enumerable.Range(-2, 5).Aggregate(cane, (shape, i) => shape.Band(22 * i, 22 * i + 11, Red, new(-0.5f, 1, 0)))
            .Lean(-20);
    }

    private static Shape Bell() =>
        (Spun(Gold, 16, (0, 12), (34, -2), (40, 1), (37, 8), (29, 19), (26, 42), (19, 56), (0, 62)) + Ball(Brown, 10, 8).Move(6, -5)
        + (Egg(Red, 28, 19, 16, 10).Lean(20).Move(15, 66) + Ball(Red, 6, 6).Move(0, 63, -4)).Paired()).Lean(18);

    /// <summary>
    /// The last number of each Decal matches the thickness of what it lies on: 16 for the envelope,
    /// 21 for the coin.
    /// </summary>
    private static Shape RedEnvelope() =>
        (Block(Red, 60, 90, 16, 6) + Decal(Gold, "M-25 28 L0 10 L25 28 L25 24 L0 6 L-25 24Z", 16)
        + Puck(Gold, 14, 21, 14).Facing().Move(0, 7) + Decal(Red, Pane(9, 9, 0, 7), 21)
        + Decal(Gold, Pane(30, 3, 0, -22) + Pane(20, 3, 0, -30), 16)).Lean(-10);
}
