/*
 * Builds the "number" group, where each digit is a stroke path and a colour that Digit turns into
 * a solid plate; the lambdas bind both, so the entries take no arguments.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Plump digits. Six and nine are left out, since each would pass for the other.</summary>
internal static class DigitItems
{
    public static ItemGroup Group => new("number",
    [
        new("Three", () => Digit("M-22 31 C0 56 52 20 -2 2 C58 -10 10 -64 -24 -31", Orange)),
        new("One", () => Digit("M-18 24 L2 40 L2 -40 M-20 -40 L24 -40", Red)),
        new("Two", () => Digit("M-23 24 Q-18 42 2 41 Q26 38 22 16 Q18 2 -22 -40 L25 -40", Teal)),
        new("Four", () => Digit("M16 -42 L16 42 L-34 -18 L32 -18", Purple)),
        new("Five", () => Digit("M22 40 L-16 40 L-20 4 C48 28 32 -66 -23 -33", Blue)),
        new("Seven", () => Digit("M-25 40 L25 40 L-8 -40", Lime)),
        new("Eight", () => Digit("M0 4 C-32 10 -26 43 0 43 C26 43 32 10 0 4 C-38 -2 -32 -43 0 -43 C32 -43 38 -2 0 4", Pink)),
    ]);

    /// <summary>
    /// Paths have y upwards, and a second M lifts the pen, as for the foot of One. Half the
    /// stroke's 22 falls on either side, so the bar of Seven at y = 40 reaches 51.
    /// </summary>
    private static Shape Digit(string stroke, Color color) => Plate(color, Outline.Stroke(stroke, 22), 26, 8);
}
