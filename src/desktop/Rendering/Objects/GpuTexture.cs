using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Pacifolium.Engine.Texture;

namespace Pacifolium.Desktop;

/// <summary>A texture's copy in GL, with premultiplied alpha so that edges filter without a fringe.</summary>
internal sealed class GpuTexture(Gpu gpu, Texture source) : IDisposable
{
    private readonly GlObject name = gpu.NewTexture();
    private (bool Repeats, bool IsSmooth, bool HasMipmaps)? settings;

    /// <summary>Writes a block of a texture into the bound one, shifted. Texels past the source's edge repeat that edge.</summary>
    public static void Upload(Gpu gpu, Texture source, TexelBlock block, int shiftX = 0, int shiftY = 0)
    {
        var texels = source.Texels;
        var scratch = ArrayPool<Texel>.Shared.Rent(block.Width * block.Height);
        var next = 0;
        for (var y = block.Bottom; y < block.Top; y++)
        {
            var row = texels.Slice(Math.Clamp(y, 0, source.Height - 1) * source.Width, source.Width);
            for (var x = block.Left; x < block.Right; x++)
                scratch[next++] = Premultiplied(row[Math.Clamp(x, 0, row.Length - 1)]);
        }

        var (left, bottom, width, height) = (block.Left + shiftX, block.Bottom + shiftY, (uint)block.Width, (uint)block.Height);
        gpu.Gl.TexSubImage2D<Texel>(
            TextureTarget.Texture2D, 0, left, bottom, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, scratch);
        ArrayPool<Texel>.Shared.Return(scratch);
    }

    /// <summary>Gives the bound texture its size.</summary>
    public static unsafe void Allocate(Gpu gpu, int width, int height) => gpu.Gl.TexImage2D(
        TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

    public void Bind(int unit)
    {
        gpu.BindTexture(unit, name);
        var changes = source.TakeChanges();
        var wanted = (source.Repeats, source.IsSmooth, source.HasMipmaps);
        if (settings != wanted)
        {
            settings = wanted;
            Allocate(gpu, source.Width, source.Height);
            var filter = source.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
            var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
            gpu.SetSampling(source.HasMipmaps ? GLEnum.LinearMipmapLinear : filter, filter, wrap);
            changes = new TexelBlock(0, 0, source.Width, source.Height);
        }

        if (changes.IsEmpty)
            return;
        Upload(gpu, source, changes);
        if (source.HasMipmaps)
            gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => name.Dispose();

    private static Texel Premultiplied(Texel texel) =>
        texel.A == byte.MaxValue ? texel : new(Scale(texel.R, texel.A), Scale(texel.G, texel.A), Scale(texel.B, texel.A), texel.A);

    private static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
}
