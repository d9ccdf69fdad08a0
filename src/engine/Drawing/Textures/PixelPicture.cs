using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>Art from a PNG or WebP file. Only its header is read until it is painted.</summary>
internal sealed class PixelPicture(byte[] file) : Picture(SizeOf(file))
{
    protected override float WidestUseful => Size.X;

    protected override void Draw(SKCanvas canvas)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new FormatException("The picture could not be read.");
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static Vector2 SizeOf(byte[] file)
    {
        var header = SKBitmap.DecodeBounds(file);
        return new(header.Width, header.Height);
    }
}
