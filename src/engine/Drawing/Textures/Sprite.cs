namespace Pacifolium.Engine;

/// <summary>A flat picture with a size in the world. It never changes: the methods that adjust it return another.</summary>
public sealed class Sprite : Asset
{
    private const float DefaultPixelsPerUnit = 100;

    private readonly Picture? picture;
    private readonly Texture? texture;

    internal Sprite(Picture? picture, Texture? texture)
    {
        (this.picture, this.texture) = (picture, texture);
        Size = PixelSize / DefaultPixelsPerUnit;
    }

    private Sprite(Sprite other)
        : this(other.picture, other.texture) => (Size, Pivot, Border, Region) = (other.Size, other.Pivot, other.Border, other.Region);

    /// <summary>A plain square, one unit wide.</summary>
    public static Sprite White { get; } = new Sprite(null, null).Sized(1);

    /// <summary>Its size in world units: a hundredth of its size in pixels unless <see cref="Sized(float)"/> says otherwise.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>The point that lies on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    /// <summary>The left, bottom, right and top margins, in the art's pixels, that keep their size when it is stretched.</summary>
    public Vector4 Border { get; private init; }

    /// <summary>The part of the art that is shown, in texture coordinates.</summary>
    public Rect Region { get; private init; } = new(0, 0, 1, 1);

    /// <summary>The size of the shown part in the art's own pixels.</summary>
    public Vector2 PixelSize =>
        (picture?.Size ?? new Vector2(texture?.Width ?? 1, texture?.Height ?? 1)) * new Vector2(Region.Width, Region.Height);

    /// <summary>The rectangle that it covers around its pivot.</summary>
    public Rect Area => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public static Sprite FromSvg(string svg) => new(new SvgPicture(svg), null);

    /// <summary>A sprite of some SVG elements, framed by a view box such as "0 0 100 100".</summary>
    public static Sprite FromSvg(string viewBox, string elements) =>
        FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}'>{elements}</svg>");

    public static Sprite FromPng(byte[] file) => new(new PixelPicture(file), null);

    public static Sprite FromTexture(Texture texture) => new(null, texture);

    /// <summary>The same art at a width in world units, keeping its proportions.</summary>
    public Sprite Sized(float width) => Sized(width, width * Size.Y / Size.X);

    public Sprite Sized(float width, float height) => new(this) { Size = new Vector2(width, height) };

    public Sprite Pivoted(float x, float y) => new(this) { Pivot = new Vector2(x, y) };

    public Sprite Sliced(float border) => Sliced(border, border, border, border);

    public Sprite Sliced(float left, float bottom, float right, float top) => new(this) { Border = new Vector4(left, bottom, right, top) };

    /// <summary>A piece of the art at the same scale, such as one frame of a sheet.</summary>
    public Sprite Cropped(Rect region) =>
        new(this) { Region = region, Size = Size * new Vector2(region.Width / Region.Width, region.Height / Region.Height) };

    /// <summary>The texture to draw it with at a width in real pixels; none for a plain square.</summary>
    public Texture? TextureFor(float pixelsWide) => picture?.RasterFor(pixelsWide / Region.Width) ?? texture;

    /// <summary>Its opacity at a point from (0, 0) at the bottom left to (1, 1); 0 outside.</summary>
    public float AlphaAt(Vector2 point)
    {
        if (point is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            return 0;
        var uv = new Vector2(Region.X + point.X * Region.Width, Region.Y + point.Y * Region.Height);
        return (picture?.Probe ?? texture)?.Sample(uv).A ?? 1;
    }

    /// <summary>A counter-clockwise polygon around the solid part as seen from the middle, in local units.</summary>
    public Vector2[] Outline(int corners = 24)
    {
        const float Step = 1 / 256f;
        var middle = new Vector2(0.5f);
        var outline = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var direction = new Vector2(MathF.Cos(MathF.Tau * i / corners), MathF.Sin(MathF.Tau * i / corners));
            var reach = middle.Length();
            while (reach > Step && AlphaAt(middle + direction * reach) < 0.5f)
                reach -= Step;
            outline[i] = (middle + direction * reach - Pivot) * Size;
        }

        return outline;
    }
}
