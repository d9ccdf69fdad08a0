using SkiaSharp;

namespace Pacifolium.Engine;

/// <summary>Art that can be painted at any size, and keeps the few sizes that it has been shown at.</summary>
internal abstract class Picture(Vector2 size)
{
    private const int Smallest = 24;
    private const int Largest = 4096;
    private const float MostStretch = 1.12f;
    private const float MostShrink = 2.1f;
    private const float Headroom = 1.4f;
    private const int ProbeSize = 256;

    private readonly List<Texture> rasters = [];
    private readonly Lock gate = new();

    /// <summary>The size that the art declares, in pixels.</summary>
    public Vector2 Size => size;

    /// <summary>A small copy for hit tests and outlines, the same whatever the window's size.</summary>
    public Texture Probe => field ??= Raster(ProbeSize * size.X / MathF.Max(size.X, size.Y));

    /// <summary>The widest raster that adds detail.</summary>
    protected virtual float WidestUseful => Largest * size.X / MathF.Max(size.X, size.Y);

    /// <summary>A raster that looks sharp at this width.</summary>
    public Texture RasterFor(float pixelsWide)
    {
        var wanted = MathF.Min(pixelsWide > Smallest ? pixelsWide : Smallest, WidestUseful);
        lock (gate)
        {
            var isGrowing = false;
            foreach (var raster in rasters)
            {
                if (raster.Width * MostStretch < wanted)
                    isGrowing = true;
                else if (raster.Width <= MathF.Ceiling(wanted * MostShrink))
                    return raster;
            }

            // Art that is being scaled up gets room to grow, so that a tween does not repaint it every frame.
            var made = Raster(isGrowing ? MathF.Min(wanted * Headroom, WidestUseful) : wanted);
            rasters.Add(made);
            rasters.Sort((a, b) => a.Width - b.Width);
            return made;
        }
    }

    /// <summary>A new texture; a size left at 0 follows the art.</summary>
    public Texture ToTexture(int width, int height)
    {
        width = width > 0 ? width : Whole(height > 0 ? height * size.X / size.Y : size.X);
        height = height > 0 ? height : Whole(width * size.Y / size.X);
        return new Texture(width, height, () => Paint(width, height)) { HasMipmaps = true };
    }

    /// <summary>Draws the art at its declared size.</summary>
    protected abstract void Draw(SKCanvas canvas);

    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));

    private Texture Raster(float pixelsWide)
    {
        var (width, height) = (Whole(pixelsWide), Whole(pixelsWide * size.Y / size.X));
        return new Texture(width, height, () => Paint(width, height)) { IsStill = true };
    }

    private Texel[] Paint(int width, int height) => Bitmaps.Paint(width, height, canvas =>
    {
        canvas.Scale(width / size.X, height / size.Y);
        Draw(canvas);
    });
}
