/*
 * Reads an SVG's size from its root element up front, and parses the whole text only when Draw
 * runs.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Pacifolium.Engine;

/// <summary>Art from SVG text. Only its root element is read until it is painted.</summary>
internal sealed class SvgPicture(string text) : Picture(DeclaredSize(text))
{
    // Skia would keep 32 MB of blurs and decoded images, but each picture is painted only once.
    private const int SkiaCacheBytes = 1 << 20;

    /// <summary>
    /// The limit holds for the whole process and is set before the first picture is made.
    /// </summary>
    static SvgPicture() => SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);

    protected override void Draw(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(text) ?? throw new FormatException("The SVG could not be read.");
        // Fits the parsed drawing to the declared size, on top of the scale to the raster that
        // Paint has already set.
        canvas.Scale(Size.X / drawing.CullRect.Width, Size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    private static Vector2 DeclaredSize(string text)
    {
        // An XML declaration must stand at the very start, so leading white space is cut.
        using var root = XmlReader.Create(new StringReader(text.TrimStart()));
        root.MoveToContent();
        // A width such as "100%" fails to parse, which leaves the size to the view box: "0 0 24
        // 12" gives 24 by 12.
        if (TryLength(root["width"], out var width) && TryLength(root["height"], out var height))
            return new Vector2(width, height);
        var box = root["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return box is [_, _, var across, var down] && TryLength(across, out width) && TryLength(down, out height)
            ? new Vector2(width, height)
            : throw new FormatException("An SVG needs a viewBox, or a width and a height in pixels.");
    }

    private static bool TryLength(string? text, out float length) =>
        float.TryParse(text?.Replace("px", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out length) && length > 0;
}
