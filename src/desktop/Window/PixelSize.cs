using System.Globalization;

namespace Pacifolium.Desktop;

/// <summary>The width and height of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 8192;

    /// <summary>Reads a size such as "540x960"; none if it is malformed or out of range.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
