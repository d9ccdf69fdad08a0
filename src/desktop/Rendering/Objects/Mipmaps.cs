using System.Runtime.CompilerServices;
using Texture = Pacifolium.Engine.Texture;

namespace Pacifolium.Desktop;

/// <summary>Makes a texture's smaller copies. Software OpenGL would first spend a fifth of a second compiling a shader for that.</summary>
internal static class Mipmaps
{
    /// <summary>Each is half the size of the last, down to a single texel.</summary>
    public static IEnumerable<Texture> Below(Texture texture)
    {
        while (texture.Width > 1 || texture.Height > 1)
            yield return texture = Halved(texture);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Texture Halved(Texture source)
    {
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var halved = new Texel[width * height];
        var texels = source.Texels;
        for (var y = 0; y < height; y++)
        {
            var bottom = Start(y, height, source.Height);
            var lower = texels[(bottom * source.Width)..];
            var upper = texels[(Math.Min(bottom + 1, source.Height - 1) * source.Width)..];
            for (var x = 0; x < width; x++)
            {
                var left = Start(x, width, source.Width);
                var right = Math.Min(left + 1, source.Width - 1);
                var sum = Weighed(lower[left]) + Weighed(lower[right]) + Weighed(upper[left]) + Weighed(upper[right]);
                var mean = sum / new Vector4(new Vector3(MathF.Max(sum.W, 1)), 4) + new Vector4(0.5f);
                halved[y * width + x] = new((byte)mean.X, (byte)mean.Y, (byte)mean.Z, (byte)mean.W);
            }
        }

        return new Texture(width, height, () => halved);
    }

    // Of an odd number of texels the middle one is left out, so that the picture does not shift.
    private static int Start(int index, int count, int sourceCount) => 2 * index + (2 * index > count ? sourceCount % 2 : 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Weighed(Texel texel) => new Vector4(texel.R, texel.G, texel.B, 1) * texel.A;
}
