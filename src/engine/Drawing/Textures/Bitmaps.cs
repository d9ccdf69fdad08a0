/*
 * Moves texels into and out of Skia, turning the rows over each way because textures count them
 * from the bottom. Paint lends Skia a pinned array and then converts and flips it in place, while
 * EncodePng flips a bitmap's copy and leaves the texture alone. Both rely on Texel having the same
 * four-byte RGBA layout as the Skia format.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>Carries pixels between Skia, whose rows run from the top, and textures.</summary>
internal static class Bitmaps
{
    /// <summary>Skia paints straight into the result: fresh memory costs more than most painting does.</summary>
    public static Texel[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texels = new Texel[width * height];
        // Skia holds a bare address, so the array must not move; usings end in reverse order,
        // which releases the pin last.
        using var pin = new PinnedGCHandle<Texel[]>(texels);
        var (format, address) = (StraightAlpha(width, height), Marshal.UnsafeAddrOfPinnedArrayElement(texels, 0));
        using var pixels = new SKPixmap(format.WithAlphaType(SKAlphaType.Premul), address);
        using var surface = SKSurface.Create(pixels);
        paint(surface.Canvas);
        // Converts premultiplied colour to straight alpha over the same memory: red 128 at alpha
        // 128 becomes 255.
        pixels.ReadPixels(format, address, format.RowBytes);
        TurnUpsideDown(texels, width);
        return texels;
    }

    public static byte[] EncodePng(Texture texture, bool withAlpha)
    {
        var format = StraightAlpha(texture.Width, texture.Height);
        using var bitmap = new SKBitmap(withAlpha ? format : format.WithAlphaType(SKAlphaType.Opaque));
        var texels = MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan());
        texture.Texels.CopyTo(texels);
        TurnUpsideDown(texels, texture.Width);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKImageInfo StraightAlpha(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void TurnUpsideDown(Span<Texel> texels, int width)
    {
        Span<Texel> spare = new Texel[width];
        // Swaps rows from both ends inward; with three rows of width 4, 0 and 8 swap, then both
        // reach 4 and the middle row stays.
        for (int low = 0, high = texels.Length - width; low < high; low += width, high -= width)
        {
            texels.Slice(low, width).CopyTo(spare);
            texels.Slice(high, width).CopyTo(texels[low..]);
            spare.CopyTo(texels[high..]);
        }
    }
}
