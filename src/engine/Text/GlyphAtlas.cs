using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>Paints glyphs, white, into shared textures as they are first drawn at each size.</summary>
internal sealed class GlyphAtlas : RuntimeSystem
{
    /// <summary>Small glyphs are kept at this many offsets within a pixel, so that their spacing stays even.</summary>
    public const int Phases = 3;

    public const int LargestSize = 400;

    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const int Margin = 2;

    private readonly Dictionary<Key, Entry> entries = [];
    private Texture? page;
    private int pages;
    private (int X, int Y, int Height) shelf;

    public Entry this[Key key] => entries.TryGetValue(key, out var entry) ? entry : entries[key] = Paint(key);

    private Entry Paint(Key key)
    {
        using var font = new SKFont(key.Glyph.Face, key.Size) { Hinting = SKFontHinting.Slight, Subpixel = true };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        font.MeasureText(key.Glyph.Text, out var ink);
        if (ink.IsEmpty)
            return default;
        if (key.Outline > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * key.Outline, SKStrokeJoin.Round);
        ink.Inflate(key.Outline + Margin, key.Outline + Margin);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var texels = Bitmaps.Paint(box.Width, box.Height, canvas =>
            canvas.DrawText(key.Glyph.Text, (float)key.Phase / Phases - box.Left, -box.Top, SKTextAlign.Left, font, paint));
        for (var i = 0; i < texels.Length; i++)
            texels[i] = new(255, 255, 255, texels[i].A);

        var (x, y) = Reserve(box.Width, box.Height);
        page!.SetPixels(x, y, box.Width, box.Height, texels);
        var uv = Rect.Between(new Vector2(x, y) / PageSize, new Vector2(x + box.Width, y + box.Height) / PageSize);
        return new(page, new(box.Left, -box.Bottom, box.Width, box.Height), uv);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > PageSize)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (page is null || shelf.Y + height > PageSize)
        {
            // Forgetting everything now and then bounds the memory; what is still on show is painted again.
            if (++pages % MostPages == 0)
                entries.Clear();
            (page, shelf) = (new(PageSize, PageSize), default);
        }

        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return (shelf.X - width, shelf.Y);
    }

    /// <summary>Size and outline are in real pixels.</summary>
    public readonly record struct Key(Glyph Glyph, float Size, float Outline, int Phase);

    /// <summary><paramref name="Area"/> is in pixels from the pen. A blank glyph has no page.</summary>
    public readonly record struct Entry(Texture? Page, Rect Area, Rect Uv);
}
