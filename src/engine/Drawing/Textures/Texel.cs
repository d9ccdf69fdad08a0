namespace Pacifolium.Engine;

/// <summary>A colour as a texture stores it: sRGB bytes with straight alpha.</summary>
public readonly record struct Texel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Texel(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public Color ToColor() => Color.Bytes(R, G, B, A);
}
