namespace Pacifolium.Engine;

/// <summary>A rectangle of texels; <see cref="Right"/> and <see cref="Top"/> lie just outside it.</summary>
public readonly record struct TexelBlock(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest block that holds both.</summary>
    public TexelBlock Join(TexelBlock other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        return new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
    }
}
