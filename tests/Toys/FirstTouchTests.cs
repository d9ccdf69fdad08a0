/*
 * Opens each listed toy, touches one point on it and checks that some TapAnswer's voice is
 * playing.
 */
using Pacifolium.App;

namespace Pacifolium.Tests;

public sealed class FirstTouchTests : RuntimeTest
{
    [Theory]
    [InlineData("BILANCIA", 540, 816, true)]
    [InlineData("FRECCETTE", 540, 1230, true)]
    [InlineData("LABIRINTO", 540, 960, true)]
    [InlineData("LAVALAMP", 540, 400, true)]
    [InlineData("MARGHERITA", 540, 1171, true)]
    [InlineData("PINO", 540, 960, true)]
    public void AClickOnTheMainObjectIsAnsweredUnlessTheToyTakesIt(string toy, float x, float y, bool isAnswered)
    {
        StartGame(new AppOptions { Toy = toy });
        Run(2);
        Runtime.Feed.FingerDown(0, new(x, y));
        // A single frame is given, so the answer has to start on the press itself, before any
        // lift.
        Step();
        Assert.Equal(isAnswered, Scenes.FindAll<TapAnswer>().Exists(answer => answer.Voice.IsPlaying));
    }
}
