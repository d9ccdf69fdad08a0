using SkiaSharp;

namespace Pacifolium.Tour;

/// <summary>Writes pictures to disk.</summary>
internal static class PictureFile
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private const int LargestPngTile = 60_000;
    private const int WebpQuality = 90;

    /// <summary>Light compression: these pictures are looked at once and thrown away.</summary>
    public static void WritePng(string path, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }

    /// <summary>Replaces the key's tile by a small file, since tiles are committed.</summary>
    public static void WriteTile(string folder, string key, SKBitmap tile)
    {
        using var png = tile.Encode(SKEncodedImageFormat.Png, 100);
        using var webp = png.Size > LargestPngTile ? tile.Encode(SKEncodedImageFormat.Webp, WebpQuality) : null;
        Directory.CreateDirectory(folder);
        File.Delete(Path.Combine(folder, key + (webp is null ? ".webp" : ".png")));
        File.WriteAllBytes(Path.Combine(folder, key + (webp is null ? ".png" : ".webp")), (webp ?? png).AsSpan());
    }
}
