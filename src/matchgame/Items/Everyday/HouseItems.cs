/*
 * Builds the models of household things, listed in Kinds with the method that makes each shape. A
 * builder sets its parts round the origin, mirrors the repeated ones with Paired (left and right)
 * or BothSides (front and back), and leans the finished sum where the thing should lie aslant.
 * Decals take the full thickness of the body they lie on, so the two numbers have to change
 * together.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things from round the house.</summary>
internal static class HouseItems
{
    public static ItemKind[] Kinds =>
    [
        new("AlarmClock", AlarmClock),
        new("LightBulb", LightBulb, ItemFinish.Glazed),
        new("Key", Key, ItemFinish.Glazed),
        new("Padlock", Padlock),
        new("Book", Book, ItemFinish.Matte, swing: 30),
        new("Pencil", Pencil),
        new("Camera", Camera),
        new("Armchair", Armchair, ItemFinish.Matte, tilt: 25, swing: 28),
        new("Cottage", Cottage, ItemFinish.Matte, swing: 30),
    ];

    /// <summary>
    /// The face lies at 26, the thickness of the case, and the hands and four marks at 27, so that
    /// they show above it.
    /// </summary>
    private static Shape AlarmClock() =>
        Puck(Red, 37, 26, 20).Facing() + Decal(White, Round(29, sides: 20), 26)
        + Decal(Ink, "M-3 -3 L17 -3 L17 3 L3 3 L3 22 L-3 22Z", 27) + Decal(Slate, Pane(4, 4, 24).Ring(4), 27)
        + (Shape.Dome(16, 10).Paint(Gold).Move(0, 38).Lean(35) + Peg(Gold, 4, 16, 6).Move(0, -40).Lean(32)).Paired();

    private static Shape LightBulb() =>
        Turned(Yellow, 16, [Knot.Corner(14, 0), (19, 16), (33, 48), (0, 80)])
        + Spun(Steel, 12, (8, -24), (15, -19), (13, -14), (16, -10), (13, -5), (16, 1)) + Peg(Ink, 4, 6, 8).Move(0, -26);

    private static Shape Key() =>
        (Hoop(Gold, 18, 8, 16).Move(0, 34) + Shape.Rod((0, 14), (0, -48), 7, sides: 8).Paint(Gold)
            + Puck(Gold, 11, 6, 10).Move(0, 5)
        + Plate(Gold, "M0 -46 L25 -46 L25 -37 L16 -37 L16 -30 L25 -30 L25 -21 L0 -21Z", 9)).Lean(35);

    /// <summary>
    /// The shackle starts at y 22 while the body's top is at 27, so its ends are sunk 5 deep.
    /// </summary>
    private static Shape Padlock() =>
        Block(Blue, 66, 54, 28, 10) + Shape.Tube([(-20, 22), (-20, 42), (0, 61), (20, 42), (20, 22)], 7, 8).Paint(Steel)
        + Decal(Ink, Round(8, 0, 6) + "M-3 4 L3 4 L6 -15 L-6 -15Z", 28);

    /// <summary>
    /// Each cover is 6 thick and centred 11 out, so it spans 8 to 14. That overlaps the pages,
    /// which end at 9, and meets the spine's half depth of 14, hence the 28 for the decals.
    /// </summary>
    private static Shape Book() =>
        Block(Pine, 64, 84, 6, 2).Move(0, 0, -11).BothSides() + Block(Pine, 10, 84, 28, 4).Move(-30, 0) + Slat(Cream, 58, 77, 18)
        + Decal(Gold, Pane(36, 14, 2, 18) + Pane(26, 4, 2, 2) + Pane(3, 78, -23), 28) + Slat(Red, 9, 20, 2).Move(14, -42, -5);

    /// <summary>
    /// The barrel ends at y 29, just where the cone begins. Band comes before Move, so 4 to 14 is
    /// in the cone's own frame and inks its tip.
    /// </summary>
    private static Shape Pencil() =>
        (Peg(Yellow, 14, 58, sides: 6).Faceted() + Peg(Wood, 13, 26, 0, 12).Band(4, 14, Ink).Move(0, 42)
        + Peg(Steel, 14.5f, 10, sides: 12).Move(0, -33) + Puck(Pink, 13, 16, 12).Move(0, -44)).Lean(140);

    /// <summary>
    /// The lens is stacked upwards along y, then Facing turns it to the front; its back end sits 4
    /// inside the body.
    /// </summary>
    private static Shape Camera() =>
        Block(Ink, 86, 56, 30, 8).Band(12, 30, Steel) + Block(Steel, 30, 16, 24, 5).Move(0, 30) + Peg(Red, 6, 8).Move(-30, 31)
        + (Puck(Steel, 22, 22) + Peg(Ink, 17, 23, sides: 14) + Dot(Blue, 12, 12).Move(0, 12)).Facing().Move(0, -2, -22)
        + Slat(Yellow, 12, 7, 31).Move(28, 18) + Slat(Ice, 52, 28, 2).Move(0, -6, 15);

    private static Shape Armchair() =>
        Block(Orange, 62, 66, 18, 9).Move(0, 20, 22) + Block(Orange, 17, 40, 58, 8).Move(32, 4).Paired()
        + Block(Cream, 50, 16, 50, 7).Move(0, 3, -5) + Slat(Orange, 56, 12, 52).Move(0, -9)
        + Peg(Brown, 4, 14, 6, 6).Move(29, -21, 20).Paired().BothSides();

    private static Shape Cottage() =>
        Plate(Cream, "M-32 0 L32 0 L32 42 L0 68 L-32 42Z", 54, 3) + Plate(Red, "M-44 39 L-39 32 L0 65 L39 32 L44 39 L0 78Z", 66, 3)
        + Slat(Brown, 12, 26, 12).Move(20, 68, 8)
        + Decal(Brown, "M-9 2 L9 2 L9 22 Q0 36 -9 22Z", 54) + Decal(Blue, Round(7, 0, 45), 54)
        + Decal(Blue, Pane(13, 15, 11, 19).Paired(), 64).Turn(0, 90, 0) + Block(Green, 76, 7, 66, 3);
}
