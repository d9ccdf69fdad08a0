using SkiaSharp;

namespace Pacifolium.Tour;

/// <summary>Labelled portrait pictures laid out in a grid.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int LabelHeight = 26;

    private static readonly SKColor Page = new(0x2B, 0x2D, 0x42);
    private static readonly SKColor Good = new(0xFF, 0xFD, 0xF8);
    private static readonly SKColor Bad = new(0xF2, 0x76, 0x6B);

    public readonly record struct Cell(string File, string Label, bool Failed = false);

    public static void Write(string path, IReadOnlyList<Cell> cells, int columns, int cellWidth)
    {
        var cellHeight = cellWidth * 16 / 9;
        var pitch = new SKSizeI(cellWidth + Gap, cellHeight + LabelHeight + Gap);
        var rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, cells.Count) * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('泡') ?? SKTypeface.Default, 16);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(Page);
        foreach (var (index, cell) in cells.Index())
        {
            var left = Gap + index % columns * pitch.Width;
            var top = Gap + index / columns * pitch.Height + LabelHeight;
            using var picture = SKImage.FromEncodedData(cell.File);
            canvas.DrawImage(picture, SKRect.Create(left, top, cellWidth, cellWidth * picture.Height / picture.Width), PictureFile.Smooth);
            ink.Color = cell.Failed ? Bad : Good;
            canvas.DrawText(cell.Label[..font.BreakText(cell.Label, cellWidth)], left, top - Gap, SKTextAlign.Left, font, ink);
        }

        PictureFile.WritePng(path, sheet);
    }
}
