namespace Pacifolium.Tests;

public sealed class StretchBallTests : RuntimeTest
{
    private readonly StretchBall ball;

    public StretchBallTests()
    {
        ball = new Pacifolium.FirstToys.StretchBallToy().Instantiate().Require<StretchBall>();
        ball.Launched.Clear();
        Step();
    }

    [Theory]
    [InlineData(0, 3.2f, -20)]
    [InlineData(0, 0.7f, 0)]
    [InlineData(1, 0.8f, -15)]
    public void OneFingerLaunchesTheBallAwayFromItself(int finger, float pull, float speed)
    {
        var touch = new Tocco(finger, ball.palla) { posizioneWorld = new(0, pull, 0) };
        ball.EntraTocco(touch);
        ball.Deforma(touch);
        Assert.Equal(pull * 25, ball.meshPalla.GetBlendWeight(0), 0.01f);
        ball.EsciTocco(touch);
        Assert.Equal(speed, ball.pallaContainer.Require<Body3D>().Velocity.Y, 0.01f);
        Assert.Equal(speed != 0, ball.isFliyng);
    }

    [Fact]
    public void ABallThatStopsAtHomeCanBeGrabbedAgain()
    {
        var touch = new Tocco(1, ball.palla);
        ball.EntraTocco(touch);
        ball.EsciTocco(touch);
        ball.EntraTocco(touch);
        Assert.False(ball.toccoOn_1);
        Run(ball.maxTimerRitorno + 0.5f);
        ball.EntraTocco(touch);
        Assert.True(ball.toccoOn_1);
    }
}
