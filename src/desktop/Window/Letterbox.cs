namespace Pacifolium.Desktop;

/// <summary>Where the phone's picture lies in a window of any shape: as large as fits, and centred.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height, Vector2 Logical)
{
    public static Letterbox Fit(PixelSize window, Vector2 logical)
    {
        var scale = MathF.Min(window.Width / logical.X, window.Height / logical.Y);
        var width = Math.Max(1, (int)MathF.Round(logical.X * scale));
        var height = Math.Max(1, (int)MathF.Round(logical.Y * scale));
        return new((window.Width - width) / 2, (window.Height - height) / 2, width, height, logical);
    }

    /// <summary>From window pixels (origin top left) to logical pixels (origin bottom left).</summary>
    public Vector2 ToLogical(Vector2 point) => new Vector2((point.X - Left) / Width, 1 - (point.Y - Top) / Height) * Logical;
}
