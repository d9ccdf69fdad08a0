namespace Pacifolium.Shell;

/// <summary>The look that a layout lends to its page and to its pause overlay.</summary>
public sealed record Theme(Color Page, Color Accent, Sprite Emblem, Words PauseTitle)
{
    public static Theme Standard => new(Palette.Page, Palette.Teal, Brand.Cairn, ("歇一会儿", "Take a breath"));

    public Color Card { get; init; } = Palette.Paper;

    public Color Ink { get; init; } = Palette.Ink;
}
