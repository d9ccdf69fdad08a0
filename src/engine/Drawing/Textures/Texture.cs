namespace Pacifolium.Engine;

/// <summary>A picture in memory, with rows counted from the bottom. Whatever is written to it shows in the next frame.</summary>
public sealed class Texture : Asset
{
    private readonly Func<Texel[]>? source;
    private Texel[]? texels;
    private TexelBlock changes;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    /// <summary>A texture whose texels are made when they are first needed, on any thread.</summary>
    public Texture(int width, int height, Func<Texel[]> source)
        : this(width, height) => this.source = source;

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it tiles outside 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether texels are blended; otherwise they show as squares.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Keeps it from sparkling when shown small. Costly for a texture that is painted on.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>A promise that it never changes, which lets it share a draw call with others.</summary>
    public bool IsStill { get; init; }

    public ReadOnlySpan<Texel> Texels => Store;

    internal bool IsUnpainted => texels is null && source is not null;

    private Texel[] Store => texels ??= source?.Invoke() ?? new Texel[Width * Height];

    /// <summary>A texture drawn from SVG text, by default at the size that the text declares.</summary>
    public static Texture FromSvg(string svg, int width = 0, int height = 0) => new SvgPicture(svg).ToTexture(width, height);

    /// <summary>A texture coloured by a function of the texture coordinate.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, () =>
    {
        var texels = new Texel[width * height];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        return texels;
    });

    /// <summary>The colour of a texel; coordinates outside the texture read its edge.</summary>
    public Color GetPixel(int x, int y) => Store[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)].ToColor();

    public Color Sample(Vector2 uv) => GetPixel((int)(uv.X * Width), (int)(uv.Y * Height));

    public Color[] GetPixels() => Array.ConvertAll(Store, texel => texel.ToColor());

    public void SetPixel(int x, int y, Color color) => SetPixels(x, y, 1, 1, [(Texel)color]);

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(ReadOnlySpan<Texel> texels) => SetPixels(0, 0, Width, Height, texels);

    /// <summary>Replaces a block, alpha included. What falls outside the texture is dropped.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        var block = Touch(x, y, width, height);
        var store = Store;
        for (var row = block.Bottom; row < block.Top; row++)
        {
            for (var column = block.Left; column < block.Right; column++)
                store[row * Width + column] = colors[(row - y) * width + column - x];
        }
    }

    /// <inheritdoc cref="SetPixels(int, int, int, int, ReadOnlySpan{Color})"/>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Texel> texels)
    {
        var block = Touch(x, y, width, height);
        for (var row = block.Bottom; row < block.Top; row++)
            texels.Slice((row - y) * width + block.Left - x, block.Width).CopyTo(Store.AsSpan(row * Width + block.Left));
    }

    public void Fill(Color color)
    {
        Touch(0, 0, Width, Height);
        Array.Fill(Store, color);
    }

    /// <summary>A separate texture with the same texels, to paint on.</summary>
    public Texture Copy()
    {
        var texels = Texels.ToArray();
        return new Texture(Width, Height, () => texels) { Repeats = Repeats, IsSmooth = IsSmooth };
    }

    public byte[] ToPng(bool withAlpha = true) => Bitmaps.EncodePng(this, withAlpha);

    /// <summary>For the renderer: the block written since it last asked.</summary>
    public TexelBlock TakeChanges()
    {
        var changes = this.changes;
        this.changes = default;
        return changes;
    }

    private TexelBlock Touch(int x, int y, int width, int height)
    {
        var block = new TexelBlock(Math.Max(x, 0), Math.Max(y, 0), Math.Min(x + width, Width), Math.Min(y + height, Height));
        changes = changes.Join(block);
        return block.IsEmpty ? default : block;
    }
}
