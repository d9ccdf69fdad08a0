/*
 * Builds colours from hex, bytes or HSV and blends them directly on their sRGB values, with no
 * step through linear light. Channels are stored unclamped, so products and inputs may leave 0..1
 * until ToByte clamps them for the text form, which drops alpha.
 */
namespace Pacifolium.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From hue, saturation and value, each 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        float Channel(int offset)
        {
            // Wrapping lets hue run past either end, so -0.25 acts as 0.75. At hue 0 with full
            // saturation and value, k is 5, 3 and 1, the clamped terms are 0, 1 and 1, and the
            // result is pure red.
            var k = (offset + Maths.Wrap(hue, 1) * 6) % 6;
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4 - k));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Color Mix(Color from, Color to, float t) =>
        new(Maths.Mix(from.R, to.R, t), Maths.Mix(from.G, to.G, t), Maths.Mix(from.B, to.B, t), Maths.Mix(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public readonly Color Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Mix(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", so that a colour can be written straight into SVG text.</summary>
    public override readonly string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
