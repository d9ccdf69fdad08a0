/*
 * Checks how a cloth of sequins flips under strokes and how its glint follows the tilt of the
 * phone. The constructor starts the game, and xUnit makes a new instance for each test case, so
 * flips do not carry over. Most tests go through Stroke, which moves the trigger by a known amount
 * over a single chosen sequin and waits for the turn to finish.
 */
namespace Pacifolium.Tests;

public sealed class SequinTests : RuntimeTest
{
    private readonly Sequin cloth;

    public SequinTests()
    {
        StartGame(new() { Toy = "SEQUIN" });
        Run(0.5f);
        cloth = Scenes.Find<Sequin>()!;
        // The threshold is fixed here because the strokes of 0.19 and 0.25 below are chosen to lie
        // on either side of it.
        cloth.sogliaY = 0.2f;
    }

    /// <summary>
    /// The third case goes more sideways than up and the fourth equally far both ways, so a tie
    /// does not flip either.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, true)]
    [InlineData(0, 0.19f, false)]
    [InlineData(0.3f, 0.25f, false)]
    [InlineData(0.25f, 0.25f, false)]
    [InlineData(0, -0.25f, false)]
    public void OnlyAStrokeMostlyUpAndOverPointTwoAStepFlips(float dx, float dy, bool flips)
    {
        var sequin = cloth.listaSequin[^1];
        Stroke(sequin, new(dx, dy, 0));
        Assert.True(flips == sequin.LocalEulerAngles.X is > 89.9f and < 90.1f, $"{sequin.LocalEulerAngles}");
        if (flips)
            Assert.Equal(cloth.CoordinataZ(sequin, flipped: true), sequin.Position.Z, 0.001f);
    }

    [Fact]
    public void AFlipGoesBackOnlyDownward()
    {
        var sequin = cloth.listaSequin[^1];
        var resting = sequin.Position.Z;
        Stroke(sequin, new(0, 0.3f, 0));
        // Stroking up again must leave it at 90 degrees rather than turn it back.
        Stroke(sequin, new(0, 0.3f, 0));
        Assert.Equal(90, sequin.LocalEulerAngles.X, 0.1f);
        Stroke(sequin, new(0, -0.3f, 0));
        Assert.Equal(270, sequin.LocalEulerAngles.X, 0.1f);
        Assert.Equal(resting, sequin.Position.Z, 0.001f);
    }

    /// <summary>
    /// The rows follow 0.1 * (1 - |sideways|): half a g to either side leaves 0.05.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 0)]
    [InlineData(-0.5f, 0.05f)]
    public void TheGlintFadesAsThePhoneTiltsSideways(float sideways, float alpha)
    {
        Runtime.Feed.Motion = Runtime.Feed.Motion with { Acceleration = new(sideways, 0, -1) };
        Step(2);
        Assert.Equal(alpha, cloth.riflessoSprite.Color.A, 0.001f);
    }

    [Fact]
    public void AFlippedSequinSinksThreeBehindTheMirroredSlopeOfTheRows()
    {
        var (top, bottom) = (cloth.angoloAltoSx.Position, cloth.angoloBassoDx.Position);
        foreach (var sequin in new[] { cloth.listaSequin[0], cloth.listaSequin[^1] })
        {
            var height = Math.Clamp((sequin.Position.Y - bottom.Y) / (top.Y - bottom.Y), 0, 1);
            // The depths run crosswise: the top row, at height 1, lies at the depth of the bottom
            // marker. Once flipped, it takes the top marker's depth plus 3.
            Assert.Equal(top.Z + (bottom.Z - top.Z) * height, sequin.Position.Z, 0.001f);
            Stroke(sequin, new(0, 0.3f, 0));
            Assert.Equal(bottom.Z + (top.Z - bottom.Z) * height + 3, sequin.Position.Z, 0.001f);
        }
    }

    [Theory]
    [InlineData(82, true)]
    [InlineData(86, true)]
    [InlineData(78, false)]
    public void ASequinTurnedStrictlyBetween80And100CountsAsFlipped(float degrees, bool flipped)
    {
        var sequin = cloth.listaSequin[^1];
        sequin.LocalEulerAngles = new(degrees, 0, 0);
        Stroke(sequin, new(0, 0.3f, 0));
        // A sequin that counts as flipped ignores the upward stroke and keeps its 82 or 86
        // degrees, while one at 78 is turned to 90.
        Assert.Equal(flipped ? degrees : 90, sequin.LocalEulerAngles.X, 0.1f);
    }

    /// <summary>Moves the trigger by that much in one physics step, with only this sequin under it.</summary>
    private void Stroke(SceneObject sequin, Vector3 movement)
    {
        // Old and new position are set together, so the jump to this far place is not itself taken
        // for a stroke.
        cloth.myTrans.Position = cloth.oldTransPosition = new(-50, 0, 0);
        Run(0.1f);
        // The list is filled after the wait and right before the move, so the next physics step
        // finds just this sequin under the trigger.
        cloth.listaSequinToccati = [sequin];
        cloth.myTrans.Position += movement;
        Run(0.3f);
    }
}
