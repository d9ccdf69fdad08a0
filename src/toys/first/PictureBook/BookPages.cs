namespace Pacifolium.FirstToys;

/// <summary>Sets the book's pictures and their captions on its paper.</summary>
internal static class BookPages
{
    public static Sprite Blank => field ??= Page(Art.Text("sprig.svg"));

    /// <summary>The written left page.</summary>
    public static Sprite Left => field ??= Plate("balloon", ("清晨慢慢升起", "Morning drifts up"));

    /// <summary>The written right page.</summary>
    public static Sprite Right => field ??= Plate("lighthouse", ("灯塔道晚安", "A light says good night"));

    private static Sprite Plate(string picture, Words caption) => Page(Art.Text("plate.svg")
        .Replace("<!-- picture -->", Art.Text($"{picture}.svg"))
        .Replace("{chinese}", caption.Chinese)
        .Replace("{english}", caption.English));

    private static Sprite Page(string print) => Sprite.FromSvg(Art.Text("paper.svg").Replace("<!-- print -->", print));
}
