/*
 * Draws the card pictures from SVG path data and keeps them in arrays that are filled on first
 * use. The order of the arrays carries meaning: the two black suits precede the two red ones, as
 * the dealing code expects, and ranks run from ace to king so that a card's number index picks its
 * picture. Suits and portraits have their colours built in, while ranks are left white for the
 * card to tint.
 */
namespace Pacifolium.SecondToys;

/// <summary>The suits, ranks and court portraits of the pack.</summary>
internal static class CardArt
{
    private const string Black = "#23243A";
    private const string Red = "#EE2B2B";
    /// <summary>
    /// Shared by spades and clubs, and drawn last in both.
    /// </summary>
    private const string Stem = "M47 60Q46 84 34 96H66Q54 84 53 60Z";

    /// <summary>
    /// The order fixes the portrait index, and the names complete the references put in place of
    /// #COURTIER in court.svg.
    /// </summary>
    private static readonly string[] Courtiers = ["jack", "queen", "king"];

    /// <summary>Ace to king, as pen strokes in a box of 40 by 50.</summary>
    private static readonly string[] RankStrokes =
    [
        "M7 44L20 6L33 44M12 32H28",
        "M9 15C10 2 32 3 31 17C30 26 14 33 9 44H32",
        "M10 6H30L19 21C36 20 35 44 20 44Q12 44 9 38",
        "M27 44V6L6 33H34",
        "M30 6H12L10 23C36 12 38 44 19 44Q12 44 9 39",
        "M27 6C12 8 9 20 9 32A11 12 0 1 0 9 31",
        "M8 6H32Q19 24 17 44",
        "M20 23C6 21 8 6 20 6S34 21 20 23C4 25 6 44 20 44S36 25 20 23",
        "M13 44C28 42 31 30 31 18A11 12 0 1 0 31 19",
        "M4 10L8 6V44M18 15a9 9 0 0 1 18 0V35a9 9 0 0 1-18 0Z",
        "M29 6V33C29 48 10 47 9 35",
        "M8 18a12 12 0 0 1 24 0V31a12 12 0 0 1-24 0ZM22 33L35 46",
        "M10 6V44M31 6L10 29M18 22L32 44",
    ];

    /// <summary>Spades, clubs, hearts and diamonds.</summary>
    public static Sprite[] Suits => field ??=
    [
        Suit(Black, "M50 2C62 24 92 38 92 60C92 82 60 86 50 64C40 86 8 82 8 60C8 38 38 24 50 2Z", Stem),
        Suit(Black, "M50 58L36 42A22 22 0 1 1 64 42Z", "M50 46L44 72A22 22 0 1 1 38 40Z",
            "M50 46L56 72A22 22 0 1 0 62 40Z", "M42 44H58V66H42Z", Stem),
        Suit(Red, "M50 96C38 74 6 56 6 30C6 4 42-2 50 26C58-2 94 4 94 30C94 56 62 74 50 96Z"),
        Suit(Red, "M50 1Q66 28 88 50Q66 72 50 99Q34 72 12 50Q34 28 50 1Z"),
    ];

    /// <summary>White, to be tinted.</summary>
    public static Sprite[] Ranks => field ??=
    [
        .. RankStrokes.Select(strokes => Sprite.FromSvg(
            "0 0 40 50",
            $"<path d='{strokes}' fill='none' stroke='#fff' stroke-width='6.5' stroke-linecap='round' stroke-linejoin='round'/>")),
    ];

    /// <summary>
    /// Robes form the outer loop, so 0 to 2 are the black jack, queen and king and 3 to 5 the red
    /// ones. A red queen is 1 + 3 = 4.
    /// </summary>
    private static Sprite[] Portraits => field ??=
    [
        .. from robe in new[] { "#3F5C9A", "#E2524A" }
           from courtier in Courtiers
           select Sprite.FromSvg(Art.Text("court.svg").Replace("#ROBE", robe).Replace("#COURTIER", $"#{courtier}")),
    ];

    /// <summary>The jack (0), the queen or the king.</summary>
    public static Sprite Portrait(int courtier, bool isRed) => Portraits[courtier + (isRed ? Courtiers.Length : 0)];

    /// <summary>
    /// Each path becomes an element of its own, so overlapping shapes, such as the leaves of the
    /// club, add up instead of cutting holes in one another.
    /// </summary>
    private static Sprite Suit(string color, params string[] paths) =>
        Sprite.FromSvg("0 0 100 100", string.Concat(paths.Select(path => $"<path d='{path}' fill='{color}'/>")));
}
