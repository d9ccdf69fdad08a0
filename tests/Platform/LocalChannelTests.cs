/*
 * Checks the channel that runs on the desktop, whose answers come from JSON in the Channel option
 * and whose ads are scene objects found by name.
 */
using Pacifolium.App;

namespace Pacifolium.Tests.Platform;

public sealed class LocalChannelTests : RuntimeTest
{
    [Theory]
    [InlineData("Finish", "reward")]
    [InlineData("Close", "none")]
    public void TheVideoAnswersLaterAndOnce(string button, string expected)
    {
        Open("""{ "isShowAdButton": true }""");
        var answers = new List<string>();
        ADHelper.ShowVideo(() => answers.Add("reward"), () => answers.Add("none"));
        Run(1);
        Scenes.FindObject($"RewardedVideo/Window/{button}")!.Require<UiButton>().Clicked.Raise();
        // The answer must not come from within the click; it follows some frames later, once, and
        // the window is gone by then.
        Assert.Empty(answers);

        Step(3);
        Assert.Equal([expected], answers);
        Assert.Null(Scenes.FindObject("RewardedVideo"));
    }

    /// <summary>
    /// The configuration may be a JSON object or a text that holds one.
    /// </summary>
    [Theory]
    [InlineData("""{ "scene_interstitial_delay_show_time": 500 }""")]
    [InlineData(""" "{ \"scene_interstitial_delay_show_time\": 500 }" """)]
    public void GivenAnswersCountAndMissingOnesFallBack(string configuration)
    {
        Open($$"""{ "getApkChannel": "local", "getSDKConf": {{configuration}} }""");
        Assert.Equal(("11", false), (ADHelper.IsShowModeGame(), ADHelper.IsShowFeedback()));
        ADHelper.ShowFloatIcon();
        ADHelper.ShowInter();
        // The delay is 500 milliseconds, so the interstitial is absent after 0.4 seconds and
        // present after 0.6.
        Run(0.4f);
        Assert.Null(Scenes.FindObject("Interstitial"));
        Run(0.2f);
        Assert.All(["Interstitial", "FloatingIcon", "Banner"], name => Assert.NotNull(Scenes.FindObject(name)));
    }

    private void Open(string channel) => StartGame(new AppOptions { Scene = "Select", Channel = channel });
}
