using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>The font of the game's text, for whatever draws letters by itself.</summary>
public static class InstalledFont
{
    public static SKTypeface Bold => Typeface.Of(bold: true).Face;
}
