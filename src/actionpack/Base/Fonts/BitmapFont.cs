namespace Pacifolium.ActionPack;

/// <summary>A font whose characters are rectangles of one picture.</summary>
public sealed class BitmapFont : Asset
{
    public IReadOnlyList<BitmapGlyph> Characters { get; set; } = [];
}

/// <summary>One character: where it lies in the picture (0..1, from the bottom left), and its box about the pen in pixels.</summary>
public readonly record struct BitmapGlyph(int Index, Vector2 UvMin, Vector2 UvMax, Vector2 Min, Vector2 Max, int Advance);
