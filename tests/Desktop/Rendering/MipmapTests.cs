/*
 * Checks the sizes and colours of the smaller levels that Mipmaps makes from a texture.
 */
using Pacifolium.Desktop;

namespace Pacifolium.Tests;

public class MipmapTests
{
    [Fact]
    public void LevelsHalveDownToOneTexelAndClearTexelsLendNoColour()
    {
        var stripes = Texture.Generate(5, 2, uv => uv.Y < 0.5f ? new Color(1, 0, 0) : Color.White.WithAlpha(0));

        var levels = Mipmaps.Below(stripes).ToList();

        Assert.Equal([(2, 1), (1, 1)], levels.Select(level => (level.Width, level.Height)));
        // Red at full alpha averaged with clear white gives half alpha, 127.5 rounded to 128, and
        // stays pure red because colour is weighted by alpha.
        Assert.All(levels.SelectMany(level => level.Texels.ToArray()), texel => Assert.Equal(new Texel(255, 0, 0, 128), texel));
    }
}
