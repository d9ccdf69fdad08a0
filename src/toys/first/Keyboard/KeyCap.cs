namespace Pacifolium.FirstToys;

/// <summary>What a key types, its colour, and its width in letter keys.</summary>
internal sealed record KeyCap(string Types, Color Color, float Width = 1)
{
    /// <summary>From the back of the keyboard to the front; each row is ten letter keys wide.</summary>
    public static KeyCap[][] Rows =>
    [
        [.. Run("1234567890", Color.Hex(0xA9DCD3))],
        [.. Run("QWERTYUIOP", Palette.Paper)],
        [.. Run("ASDFGHJKL", Palette.Paper), new("'", Palette.Peach)],
        [new("-", Palette.Peach, 1.25f), .. Run("ZXCVBNM", Palette.Paper), new(Tastiera.DeleteKey, Palette.Amber, 1.75f)],
        [.. Run("!?", Palette.Peach), new(" ", Palette.Sun, 4), .. Run(",.", Palette.Peach), new(Tastiera.ReturnKey, Palette.Coral, 2)],
    ];

    private static IEnumerable<KeyCap> Run(string letters, Color color) => letters.Select(letter => new KeyCap($"{letter}", color));
}
