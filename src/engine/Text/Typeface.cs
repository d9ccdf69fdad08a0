/*
 * Finds an installed font for one weight and measures single characters with it, keeping each
 * Glyph for later requests. The constructor tries the favourites in order, then asks the system
 * for a font with the Chinese sample, then takes the default. Find may use another font for a
 * character that the chosen face lacks, so read the face from the Glyph when drawing.
 */
using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>An installed font that has Chinese, in one weight. Measuring with it paints nothing.</summary>
internal sealed class Typeface
{
    private const int MeasuringSize = 1000;
    private const int ChineseSample = '汉';
    private static readonly string[] Languages = ["zh-Hans", "zh-CN"];

    private static readonly string[] Favourites =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "PingFang SC", "Microsoft YaHei", "WenQuanYi Micro Hei"];

    private static readonly Lazy<Typeface> Regular = new(() => new(SKFontStyle.Normal));
    private static readonly Lazy<Typeface> Bold = new(() => new(SKFontStyle.Bold));

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly SKFontStyle style;
    private readonly SKTypeface face;

    private Typeface(SKFontStyle style)
    {
        this.style = style;
        var manager = SKFontManager.Default;
        // Select is lazy, so no family is looked up after the first that has Chinese.
        face = Favourites.Select(family => manager.MatchFamily(family, style)).FirstOrDefault(HasChinese)
            ?? manager.MatchCharacter(null, style, Languages, ChineseSample)
            ?? SKTypeface.Default;
    }

    public SKTypeface Face => face;

    public Glyph this[int character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Find(character);

    public static Typeface Of(bool bold) => bold ? Bold.Value : Regular.Value;

    private static bool HasChinese(SKTypeface? face) => face is not null && Has(face, ChineseSample);

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private Glyph Find(int character)
    {
        var source = Has(face, character) ? face : SKFontManager.Default.MatchCharacter(null, style, Languages, character) ?? face;
        using var font = new SKFont(source, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        // Needs a Unicode scalar value: a surrogate makes ConvertFromUtf32 throw.
        var text = char.ConvertFromUtf32(character);
        // Dividing by the measuring size makes the advance independent of size: a width of 550
        // becomes 0.55.
        return new(source, text, font.MeasureText(text) / MeasuringSize);
    }
}
