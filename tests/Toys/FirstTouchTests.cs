using Pacifolium.App;

namespace Pacifolium.Tests;

public sealed class FirstTouchTests : RuntimeTest
{
    [Theory]
    [InlineData("BREATHE", 540, 1160, true)]
    [InlineData("BREATHE", 540, 300, false)]
    [InlineData("CROCODILETOYS", 800, 1150, true)]
    [InlineData("CROCODILETOYS", 631, 808, false)]
    [InlineData("FRECCETTE", 540, 1230, true)]
    [InlineData("MusicBox", 400, 1150, true)]
    [InlineData("MusicBox", 658, 902, false)]
    [InlineData("PINO", 540, 960, true)]
    [InlineData("SCROLL", 540, 1300, true)]
    [InlineData("StoneSkimming", 540, 360, true)]
    public void AClickOnTheMainObjectIsAnsweredUnlessTheToyTakesIt(string toy, float x, float y, bool isAnswered)
    {
        StartGame(new AppOptions { Toy = toy });
        Run(2);
        Runtime.Feed.FingerDown(0, new(x, y));
        Step();
        Assert.Equal(isAnswered, Scenes.FindAll<TapAnswer>().Exists(answer => answer.Voice.IsPlaying));
    }
}
