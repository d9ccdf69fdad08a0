using System.Collections.Concurrent;

namespace Pacifolium.Kit;

/// <summary>White sprites for widgets to tint. A radius too large for its rectangle shrinks, which makes a pill or a disc.</summary>
public static class UiShapes
{
    public const int CardRadius = 36;
    public const int PillRadius = 72;

    private const int Blur = 9;
    private const int Spread = 3 * Blur;
    private const int Middle = 8;
    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    public static Sprite Disc { get; } = Square(200, "<circle cx='100' cy='100' r='99' fill='#fff'/>");

    /// <summary>A thick circle, for round progress.</summary>
    public static Sprite Ring { get; } = Square(200, "<circle cx='100' cy='100' r='86' fill='none' stroke='#fff' stroke-width='26'/>");

    public static Sprite Rounded(int radius = CardRadius) => Sliced(radius, Box(0, radius, "fill='#fff'"));

    /// <summary>Only the edge of a rounded rectangle.</summary>
    public static Sprite Frame(int radius = CardRadius, int width = 6) =>
        Sliced(radius, Box(width / 2f, radius - width / 2f, $"fill='none' stroke='#fff' stroke-width='{width}'"));

    /// <summary>A rounded rectangle with a darker lip below, like a key.</summary>
    public static Sprite Raised(int radius = PillRadius) => Sliced(radius, $"""
        {Box(0, radius, "fill='#cfcbd0'")}
        <rect width='{2 * radius + Middle}' height='{2 * radius + Middle - 9}' rx='{radius}' ry='{radius - 4}' fill='#fff'/>
        """);

    public static UiShadow Shadow(int radius = CardRadius, float strength = 0.16f) => new(
        Sliced(radius + Spread, $"""
            <filter id='b' x='-1' y='-1' width='3' height='3'><feGaussianBlur stdDeviation='{Blur}'/></filter>
            {Box(Spread, radius, "fill='#fff' filter='url(#b)'")}
            """),
        Palette.Ink.WithAlpha(strength),
        Spread,
        Drop: 7);

    private static string Box(float inset, float radius, string paint) =>
        $"<rect x='{inset}' y='{inset}' width='{2 * radius + Middle}' height='{2 * radius + Middle}' rx='{radius}' {paint}/>";

    private static Sprite Sliced(int border, string body) =>
        Made.GetOrAdd($"{border} {body}", _ => Square(2 * border + Middle, body).Sliced(border));

    private static Sprite Square(int size, string body) => Sprite.FromSvg($"0 0 {size} {size}", body);
}
