/*
 * Supplies a PNG's size from fixed header offsets, and decodes the whole file again at each Draw.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>Art from a PNG file. Only its header is read until it is painted.</summary>
internal sealed class PngPicture(byte[] file) : Picture(new Vector2(NumberAt(file, WidthOffset), NumberAt(file, HeightOffset)))
{
    /// <summary>
    /// The 8-byte signature, then the first chunk's 4-byte length and 4-byte name, come before the
    /// width; the height follows it.
    /// </summary>
    private const int WidthOffset = 16;
    private const int HeightOffset = 20;

    protected override float WidestUseful => Size.X;

    protected override void Draw(SKCanvas canvas)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new FormatException("The PNG could not be read.");
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static int NumberAt(byte[] file, int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
}
