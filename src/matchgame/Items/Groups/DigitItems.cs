using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Plump digits. There is no nine, which would pass for a six.</summary>
internal static class DigitItems
{
    public static ItemGroup Group => new("number", ("数字", "Numbers"),
    [
        new("Three", () => Digit("M-22 32 Q-10 44 6 40 Q28 32 18 12 Q12 3 -4 2 Q26 2 24 -22 Q20 -42 -2 -41 Q-16 -41 -24 -31", Orange)),
        new("One", () => Digit("M-18 24 L2 40 L2 -40 M-20 -40 L24 -40", Red)),
        new("Two", () => Digit("M-23 24 Q-18 42 2 41 Q26 38 22 16 Q18 2 -22 -40 L25 -40", Teal)),
        new("Four", () => Digit("M16 -42 L16 42 L-34 -18 L32 -18", Purple)),
        new("Five", () => Digit("M22 40 L-16 40 L-20 4 Q26 20 25 -18 Q22 -42 -2 -41 Q-16 -41 -23 -32", Blue)),
        new("Seven", () => Digit("M-25 40 L25 40 L-8 -40", Lime)),
        new("Eight", () => Digit("M0 4 C-32 10 -26 43 0 43 C26 43 32 10 0 4 C-38 -2 -32 -43 0 -43 C32 -43 38 -2 0 4", Pink)),
    ]);

    private static Shape Digit(string stroke, Color color) => Plate(color, Outline.Stroke(stroke, 22), 26, 8);
}
