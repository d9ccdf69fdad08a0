using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>Carries pixels between Skia, whose rows run from the top, and textures.</summary>
internal static class Bitmaps
{
    public static Texel[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);

        using var straight = new SKBitmap(StraightAlpha(width, height));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var texels = new Texel[width * height];
        CopyUpsideDown(MemoryMarshal.Cast<byte, Texel>(straight.GetPixelSpan()), texels, width);
        return texels;
    }

    public static byte[] EncodePng(Texture texture, bool withAlpha)
    {
        var format = StraightAlpha(texture.Width, texture.Height);
        using var bitmap = new SKBitmap(withAlpha ? format : format.WithAlphaType(SKAlphaType.Opaque));
        CopyUpsideDown(texture.Texels, MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()), texture.Width);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKImageInfo StraightAlpha(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<Texel> from, Span<Texel> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
    }
}
