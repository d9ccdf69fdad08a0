/*
 * Starts the PELO toy with several seeds and checks the one colour it draws and the grid its
 * strands stand on. The expected grid is worked out from the toy's own corner markers and spacing,
 * so the test follows the size of the view.
 */
namespace Pacifolium.Tests;

public sealed class FurTests : RuntimeTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryStrandStandsOnTheGridInTheOneColourDrawn(int seed)
    {
        StartGame(new() { Toy = "PELO", Seed = seed });
        Run(0.5f);
        var hair = Scenes.Find<ControllerPeli>()!;
        var (brightest, dullest) = (MathF.Max(hair.colore.R, MathF.Max(hair.colore.G, hair.colore.B)), MathF.Min(hair.colore.R, MathF.Min(hair.colore.G, hair.colore.B)));
        Assert.InRange(brightest, 0.5f, 1);
        // The spread over the brightest channel is the colour's saturation: 1, 0.5 and 0.35 give
        // 0.65.
        Assert.InRange((brightest - dullest) / brightest, 0.59f, 0.71f);
        Assert.Equal(hair.colore, hair.telecamera.Background);

        var strands = Scenes.FindAll<Pelo>();
        Assert.All(strands, strand => Assert.Equal(hair.colore, strand.spriteRend.Color));
        Assert.All(strands, strand => Assert.Equal(Quaternion.Identity, strand.Owner.Rotation));
        var (left, bottom) = (hair.altoSx.Position.X, hair.bassoDx.Position.Y);
        var columns = (int)MathF.Ceiling((hair.bassoDx.Position.X - left) / hair.offset);
        var rows = (int)MathF.Ceiling((hair.altoSx.Position.Y - bottom) / hair.offset);
        // Allows one row and one column either way, as rounding may add or drop a strand at the
        // edge.
        Assert.InRange(strands.Count, (columns - 1) * (rows - 1), (columns + 1) * (rows + 1));
        Assert.All(strands, strand =>
        {
            Assert.Equal(0, strand.Owner.Position.Z);
            // Adding half a step before wrapping lets an error fall on either side of a grid line:
            // 2.99 steps becomes 3.49, wraps to 0.49 and reads as -0.01, not 0.99.
            Assert.Equal(0, Maths.Wrap((strand.Owner.Position.X - left) / hair.offset + 0.5f, 1) - 0.5f, 0.01f);
            Assert.Equal(0, Maths.Wrap((strand.Owner.Position.Y - bottom) / hair.offset + 0.5f, 1) - 0.5f, 0.01f);
        });
    }
}
