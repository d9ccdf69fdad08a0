/*
 * Places textures on one page by shelves, rows of equal height that fill from left to right and
 * stack upwards from the bottom. Place returns a known rectangle at once, or else finds room,
 * uploads the texture and remembers where it went. A single place is never freed; Clear forgets
 * them all, so quads that still point at the page must be drawn before it.
 */
using Silk.NET.OpenGL;
using Texture = Pacifolium.Engine.Texture;

namespace Pacifolium.Desktop;

/// <summary>Packs small still textures onto shelves of one page, so that different sprites share a draw call.</summary>
internal sealed class TextureAtlas
{
    private const int PageSize = 2048;
    private const int LargestSide = 256;
    private const int Gutter = 1;
    private const int ShelfStep = 16;

    private readonly Gpu gpu;
    private readonly GlObject page;
    private readonly Dictionary<Texture, Rect> places = [];
    /// <summary>
    /// For each shelf height, the next free X and the bottom Y of the shelf now being filled.
    /// </summary>
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int top;

    public TextureAtlas(Gpu gpu)
    {
        this.gpu = gpu;
        page = gpu.NewTexture();
        Bind();
        GpuTexture.Allocate(gpu, PageSize, PageSize);
        gpu.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public static bool Takes(Texture texture) =>
        texture is { IsStill: true, IsSmooth: true, Repeats: false, Width: <= LargestSide, Height: <= LargestSide };

    public void Bind() => gpu.BindTexture(0, page);

    /// <summary>Where the texture lies on the page, in texture coordinates; none when the page is full.</summary>
    public Rect? Place(Texture texture)
    {
        if (places.TryGetValue(texture, out var place))
            return place;

        var width = texture.Width + 2 * Gutter;
        // Rounding up lets textures of similar height share a shelf: 30 rows need 32 and stay
        // there, while 31 need 33 and get 48.
        var height = (texture.Height + 2 * Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(height, out var at) || at.X + width > PageSize)
        {
            if (top + height > PageSize)
                return null;
            at = (0, top);
            top += height;
        }

        openShelves[height] = (at.X + width, at.Y);
        // The border repeats the texture's edge texels, so linear filtering at its rim does not
        // pick up a neighbour. The rectangle returned leaves the border out.
        var (x, y) = (at.X + Gutter, at.Y + Gutter);
        Bind();
        GpuTexture.Upload(gpu, texture, new TexelBlock(-Gutter, -Gutter, texture.Width + Gutter, texture.Height + Gutter), x, y);
        const float Texel = 1f / PageSize;
        return places[texture] = new Rect(x * Texel, y * Texel, texture.Width * Texel, texture.Height * Texel);
    }

    public void Clear()
    {
        places.Clear();
        openShelves.Clear();
        top = 0;
    }
}
