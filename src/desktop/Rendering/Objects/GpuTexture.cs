/*
 * Copies an engine texture into GL and keeps the copy up to date. Bind is the entry for a cached
 * texture: it uploads everything when the sampling settings differ from the last ones, and
 * otherwise just the block that changed. Both ways go through Upload, which copies rows into a
 * rented strip, premultiplies them there and sends the strip, leaving the source untouched. Upload
 * and Allocate act on the texture bound at that moment, so callers bind first; TextureAtlas uses
 * them for its page too.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Pacifolium.Engine.Texture;

namespace Pacifolium.Desktop;

/// <summary>A texture's copy in GL, with premultiplied alpha so that edges filter without a fringe.</summary>
internal sealed class GpuTexture(Gpu gpu, Texture source) : IDisposable
{
    // A small strip at a time stays in the cache, and needs no second copy of a large picture.
    private const int StripTexels = 1 << 16;

    private readonly GlObject name = gpu.NewTexture();
    /// <summary>
    /// None until the first bind, which therefore allocates and uploads the whole texture.
    /// </summary>
    private (bool Repeats, bool IsSmooth, bool HasMipmaps)? settings;

    /// <summary>Writes a block of a texture into the bound one, shifted. Texels past the source's edge repeat that edge.</summary>
    public static void Upload(Gpu gpu, Texture source, TexelBlock block, int shiftX = 0, int shiftY = 0, int level = 0)
    {
        var texels = source.Texels;
        var scratch = ArrayPool<Texel>.Shared.Rent(Math.Max(StripTexels, block.Width) + Vector<uint>.Count);
        // A block 2048 wide goes up 32 rows at a time, and one wider than a strip goes row by row.
        // The width must not be zero.
        var stripRows = Math.Max(1, StripTexels / block.Width);
        for (var bottom = block.Bottom; bottom < block.Top; bottom += stripRows)
        {
            var rows = Math.Min(stripRows, block.Top - bottom);
            for (var y = 0; y < rows; y++)
            {
                var row = texels.Slice(Math.Clamp(bottom + y, 0, source.Height - 1) * source.Width, source.Width);
                CopyRow(row, block.Left, scratch.AsSpan(y * block.Width, block.Width));
            }

            // Premultiply skips an incomplete last vector, so the span is lengthened until the
            // last texel falls in a whole one: with vectors of 8, 10 texels become a span of 17,
            // of which 16 are worked on. The surplus is scratch and is not sent.
            Premultiply(scratch.AsSpan(0, rows * block.Width + Vector<uint>.Count - 1));
            gpu.Gl.TexSubImage2D<Texel>(TextureTarget.Texture2D, level, block.Left + shiftX, bottom + shiftY,
                (uint)block.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, scratch);
        }

        ArrayPool<Texel>.Shared.Return(scratch);
    }

    /// <summary>Gives the bound texture its size.</summary>
    public static unsafe void Allocate(Gpu gpu, int width, int height, int level = 0) => gpu.Gl.TexImage2D(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

    public void Bind(int unit)
    {
        gpu.BindTexture(unit, name);
        // Taken on each bind, also when the whole texture goes up and the block is not used.
        var changes = source.TakeChanges();
        var wanted = (source.Repeats, source.IsSmooth, source.HasMipmaps);
        if (settings != wanted)
        {
            settings = wanted;
            var filter = source.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
            var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
            gpu.SetSampling(source.HasMipmaps ? GLEnum.LinearMipmapLinear : filter, filter, wrap);
            UploadWhole();
            return;
        }

        if (changes.IsEmpty)
            return;
        Upload(gpu, source, changes);
        // Upload wrote level 0 alone, so the smaller levels must be made from it again.
        if (source.HasMipmaps)
            gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => name.Dispose();

    private void UploadWhole()
    {
        // With a mipmap filter GL needs the levels down to a single texel, or the texture counts
        // as incomplete. A source of 8 by 2 adds 4 by 1, 2 by 1 and 1 by 1.
        Texture[] levels = source.HasMipmaps ? [source, .. Mipmaps.Below(source)] : [source];
        foreach (var (level, texture) in levels.Index())
        {
            Allocate(gpu, texture.Width, texture.Height, level);
            Upload(gpu, texture, new TexelBlock(0, 0, texture.Width, texture.Height), level: level);
        }
    }

    private static void CopyRow(ReadOnlySpan<Texel> row, int left, Span<Texel> to)
    {
        // With left at -1, a row of 4 and room for 6, all 4 texels are copied from the second
        // place on, and the first and last places repeat the row's ends.
        var inside = row[Math.Max(left, 0)..Math.Min(left + to.Length, row.Length)];
        var before = Math.Max(-left, 0);
        to[..before].Fill(row[0]);
        inside.CopyTo(to[before..]);
        to[(before + inside.Length)..].Fill(row[^1]);
    }

    /// <summary>Works on whole vectors of texels, and leaves any that remain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(Span<Texel> texels)
    {
        foreach (ref var some in MemoryMarshal.Cast<Texel, Vector<uint>>(texels))
        {
            var alpha = some >> 24;
            some = Scale(some, alpha) | Scale(some >> 8, alpha) << 8 | Scale(some >> 16, alpha) << 16 | alpha << 24;
        }
    }

    /// <summary>The lowest byte times alpha / 255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Scale(Vector<uint> channel, Vector<uint> alpha)
    {
        // Adding 128 and folding the high byte back in divides by 255 without a division: 200 at
        // alpha 128 gives 25728, then 25828, then 100, and 255 at alpha 255 stays 255.
        var product = (channel & new Vector<uint>(255)) * alpha + new Vector<uint>(128);
        return (product + (product >> 8)) >> 8;
    }
}
