/*
 * Builds the "zimu" group, where each letter is a stroke path and a colour bound by a lambda, so
 * that the entries take no arguments; Letter turns them into a plate with a white line along its
 * middle.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Letters with a white inlay, which sets them apart from the digits.</summary>
internal static class LetterItems
{
    public static ItemGroup Group => new("zimu",
    [
        new("LetterA", () => Letter("M-32 -38 L0 40 L32 -38 M-20 -16 L20 -16", Red)),
        new("LetterB", () => Letter("M-24 2 L2 2 C32 2 32 39 2 39 L-24 39 L-24 -39 L4 -39 C36 -39 36 2 2 2", Navy)),
        new("LetterC", () => Letter("M28 26 C4 54 -32 36 -32 0 C-32 -36 4 -54 28 -26", Gold)),
        new("LetterE", () => Letter("M26 38 L-22 38 L-22 -38 L26 -38 M-22 0 L16 0", Green)),
        new("LetterK", () => Letter("M-24 38 L-24 -38 M24 38 L-22 -6 M-4 8 L28 -38", Rose)),
        new("LetterM", () => Letter("M-36 -36 L-34 36 L0 -14 L34 36 L36 -36", Brown)),
        new("LetterX", () => Letter("M-28 38 L28 -38 M28 38 L-28 -38", Blue)),
    ]);

    /// <summary>
    /// The same path is stroked twice, 25 wide and 8 wide, which leaves 8.5 of colour on either
    /// side. The decal's 24 must match the plate's thickness.
    /// </summary>
    private static Shape Letter(string stroke, Color color) =>
        Plate(color, Outline.Stroke(stroke, 25), 24, 4) + Decal(White, Outline.Stroke(stroke, 8), 24);
}
