using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>One character of one font.</summary>
internal sealed class Glyph(SKTypeface face, string text, float advance)
{
    public SKTypeface Face => face;

    public string Text => text;

    /// <summary>How far it moves the pen, as a fraction of the font size.</summary>
    public float Advance => advance;
}
