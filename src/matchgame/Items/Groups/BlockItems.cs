/*
 * Builds the "cube" group, in which the true cubes are 70 on a side and centred on the origin.
 * Their marks are made on the front and then turned to the other faces. Picture covers two
 * opposite faces at once, so PictureBlock needs three, while Pips covers one, so Die needs six.
 * The remaining items are stacked blocks or outlines given a thickness.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Building blocks and other cubes.</summary>
internal static class BlockItems
{
    public static ItemGroup Group => new("cube",
    [
        new("PictureBlock", PictureBlock, tilt: 25, swing: 30),
        new("Die", Die, ItemFinish.Glazed, tilt: 25, swing: 30),
        new("Crate", Crate, ItemFinish.Matte, tilt: 25, swing: 30),
        new("ArchBlock", ArchBlock, ItemFinish.Matte),
        new("RoofBlock", RoofBlock, ItemFinish.Matte, swing: 28),
        new("StairBlock", StairBlock, swing: 28),
        new("Domino", Domino, ItemFinish.Glazed),
        new("JigsawPiece", JigsawPiece, ItemFinish.Matte),
    ]);

    private const float Side = 70;

    private static Shape PictureBlock() =>
        Block(Cream, Side, Side, Side, 6) + Picture(Red, Outline.Heart(36)) + Picture(Blue, Outline.Star(5, 21, 10)).Turn(0, 90, 0)
        + Picture(Green, Round(17, sides: 14)).Lying();

    /// <summary>
    /// Opposite faces add up to seven: 5 and 2, 3 and 4, 1 and 6.
    /// </summary>
    private static Shape Die() =>
        Shape.Detailed(2, () => Block(Rose, Side, Side, Side, 11)) + Pips(5) + Pips(2).Turn(0, 180, 0) + Pips(3).Turn(0, -90, 0)
        + Pips(4).Turn(0, 90, 0) + Pips(1).Lying() + Pips(6).Facing();

    private static Shape Crate()
    {
        // The boards are 6 thick and centred on the face, so they stand out 3 from the core. The
        // brace, 80 long, outruns the opening's diagonal of 70.7, so its ends run into the frame.
        var boards = Wafer(Wood, Pane(Side, Side) - Pane(50, 50) + Pane(11, 80).Turn(45), 6).Move(0, 0, -Side / 2).BothSides();
        return Slat(Toffee, Side, Side, Side) + boards + boards.Turn(0, 90, 0) + boards.Lying();
    }

    private static Shape ArchBlock() => Plate(Green, Pane(100, 54) - Round(28, 0, -27, 18), 38, 4);

    private static Shape RoofBlock() =>
        Plate(Yellow, Outline.Polygon((-52, 0), (52, 0), (0, 66)).Rounded(4), 40, 4) + Decal(Red, Round(13, 0, 24, 14), 40);

    /// <summary>
    /// Each step is 28 narrower and 14 further left, which keeps the left edges in line at -42.
    /// </summary>
    private static Shape StairBlock() =>
        Block(Purple, 84, 28, 40, 4) + Block(Blue, 56, 28, 40, 4).Move(-14, 28) + Block(Ice, 28, 28, 40, 4).Move(-28, 56);

    private static Shape Domino()
    {
        // Pips lie at z = -35.6, and the 0.27 scale brings them to -9.6, just off the domino's
        // face at -9. A change to Side or to the thickness of 18 needs a new scale.
        var pips = (Pips(3).Move(0, 36) + Pips(5).Move(0, -36)).Scale(0.66f, 0.66f, 0.27f).BothSides();
        return (Block(Ink, 50, 100, 18, 5) + pips + Decal(Gold, Pane(38, 3), 18)).Lean(-20);
    }

    private static Shape JigsawPiece() =>
        Plate(Orange, Pane(64, 64) + Round(13, 0, 41, 10)
            + Round(13, 41, 0, 10) - Round(12, 0, -24, 10) - Round(12, -24, 0, 10), 20, 3);

    /// <summary>A framed picture on the front and the back of a cube.</summary>
    private static Shape Picture(Color color, Outline picture) => Decal(color, Pane(60, 60) - Pane(50, 50) + picture, Side);

    /// <summary>The pips on the front of a cube.</summary>
    private static Shape Pips(int count)
    {
        Vector2[] pairs = [new(16, 16), new(16, -16), new(16, 0)];
        // Each pair is a place and its opposite, and an odd count adds the centre: 5 takes 5 / 2 =
        // 2 pairs, the four corners, plus the middle. The three pairs cover counts up to 7.
        var places = pairs.Take(count / 2).SelectMany(place => new[] { place, -place })
            .Concat(count % 2 == 1 ? [Vector2.Zero] : []);
        return Shape.Merge(places.Select(place => Shape.Flat(Round(6.8f, place.X, place.Y, 10))))
            .Paint(White).Move(0, 0, -Side / 2 - 0.6f);
    }
}
