/*
 * Drives a stretch ball through its touch handlers and checks what a pull, a release and a second
 * finger do to it. Each test follows the order of a real touch: EntraTocco takes hold, Deforma
 * stretches towards the finger's world position, EsciTocco lets go. xUnit builds the class anew
 * for each case, so no hold or flight carries over.
 */
namespace Pacifolium.Tests;

public sealed class StretchBallTests : RuntimeTest
{
    private readonly StretchBall ball;

    public StretchBallTests()
    {
        ball = new Pacifolium.FirstToys.StretchBallToy().Instantiate().Require<StretchBall>();
        // Emptied before the first step, so whatever Launched held after Instantiate plays no part
        // here.
        ball.Launched.Clear();
        Step();
    }

    /// <summary>
    /// Speed does not grow in proportion to the pull: 0.8 gives 15, four times that gives only 20,
    /// and 0.7 does not launch at all.
    /// </summary>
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

    /// <summary>
    /// Lifting finger 0 launches at 1.0 apart but not at 0.4, while lifting finger 1 launches even
    /// at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0f, true)]
    [InlineData(0, 0.4f, false)]
    [InlineData(1, 0.1f, true)]
    public void TwoFingersStretchBetweenThemAndEitherLiftEndsTheHold(int lifted, float apart, bool launches)
    {
        var (first, second) = (new Tocco(0, ball.palla), new Tocco(1, ball.palla));
        (first.posizioneWorld, second.posizioneWorld) = (new(0, 0.2f, 0), new(apart, 0.2f, 0));
        ball.EntraTocco(first);
        ball.EntraTocco(second);
        ball.Deforma(first);
        ball.Deforma(second);
        Assert.Equal((apart, 0f, apart * 12), (ball.allungamento, ball.meshPalla.GetBlendWeight(0), ball.meshPalla.GetBlendWeight(1)));
        ball.EsciTocco(lifted == 0 ? first : second);
        Assert.False(ball.toccoOn_0 || ball.toccoOn_1);
        Assert.Equal(launches, ball.isFliyng);
    }

    [Theory]
    [InlineData(1.6f, 0.08f)]
    [InlineData(0.4f, 0)]
    public void TheStretchSoundFollowsAPullBeyondHalfAUnit(float pull, float volume)
    {
        // The finger goes 1.6 times the pull above centro, so the silent case of 0.4 already lies
        // 0.64 away.
        var touch = new Tocco(0, ball.palla) { posizioneWorld = ball.centro.Position + new Vector3(0, pull * 1.6f, 0) };
        ball.EntraTocco(touch);
        ball.Deforma(touch);
        Step();
        Assert.Equal(volume, ball.myAudio.Volume, 0.001f);
        Assert.Equal(volume > 0 ? ball.textureSpaventata : ball.textureDorme, ball.materiale.Matcap);
    }
}
