using Pacifolium.Platform;

namespace Pacifolium.Tests;

public sealed class ChannelTests : RuntimeTest
{
    private readonly FakeActivity activity = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAnAnswerEveryQuestionGetsItsDefault(bool hasActivity)
    {
        Phone.Current.Activity = hasActivity ? activity : null;
        PlatformObjects.Create();
        var watched = false;
        ADHelper.ShowVideo(() => watched = true);

        Assert.Equal(
            ["2", "1", "11", "5", ""],
            [ADHelper.IsShowModeHomePage(), ADHelper.IsShowMode(), ADHelper.IsShowModeGame(), ADHelper.IsShowModeGameName(), ADHelper.GetAPKChannel()]);
        Assert.False(ADHelper.IsShowFeedback() || ADHelper.IsShowMoreGame() || ADHelper.IsShowPrivacyPolicy());
        Assert.True(watched);
    }

    [Fact]
    public void OnlyTheLatestVideoIsAnsweredAndOnlyOnce()
    {
        Attach(("isShowAdButton", true));
        var results = new List<string>();
        ADHelper.ShowVideo(() => results.Add("replaced"));
        ADHelper.ShowVideo(() => results.Add("watched"), () => ADHelper.ShowVideo(() => results.Add("asked from a callback")));

        foreach (var message in new[] { "OnShowVideoFailed", "OnShowVideoSuccessed", "OnShowVideoSuccessed" })
            Phone.Current.SendMessage(PlatformObjects.BridgeName, message, "1");
        Step();

        Assert.Equal(["asked from a callback"], results);
        Assert.Contains("showRewardVideoAd 1", activity.Calls);
    }

    [Theory]
    [InlineData("", """{"scene_interstitial_delay_show_time": 3000}""", 0)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": 1500}""", 90)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": -1}""", 0)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": "soon"}""", 0)]
    [InlineData("oppo", "[1", 0)]
    public void AnInterstitialWaitsInRealTimeOnANamedChannel(string channel, string config, int frames)
    {
        Attach(("getApkChannel", channel), ("getSDKConf", config));
        Time.Scale = 0;
        ADHelper.ShowInter2();
        var waited = 0;
        for (; waited < 200 && !activity.Calls.Contains("showInterstitialAd 2"); waited++)
            Step();
        Assert.Equal(frames, waited);
    }

    [Theory]
    [InlineData(GameAnalyticsType.level_start_count, 0, "level_start_count 0001")]
    [InlineData(GameAnalyticsType.level_pass_count, 42, "level_pass_count 0422")]
    [InlineData(GameAnalyticsType.level_over_count, 100, "level_over_count 1003")]
    [InlineData(GameAnalyticsType.A12, 5, "node_count A12")]
    public void AnalyticsAreFormattedForTheChannel(GameAnalyticsType type, int level, string sent)
    {
        Attach();
        ADHelper.GameAnalytics(type, level);
        Assert.Equal([$"onEventAnalytics {sent}"], activity.Calls);
    }

    [Fact]
    public void TheFirstBridgeStaysAndPassesOnBannersVibrationAndTheBackKey()
    {
        Attach();
        PlatformObjects.Create();
        ADHelper.ShowBanner();
        ADHelper.Vibrate(30);
        ADHelper.VibrateEnabled = false;
        ADHelper.Vibrate(40);
        Runtime.Feed.Key(Key.Back, down: true);
        Step(2);

        Assert.Single(Scenes.FindAll<SDKManager>());
        Assert.Equal(["closeBannerAd", "closeBannerAd", "showBannerAd BOTTOM", "vibrateShort 30", "quit"], activity.Calls);
    }

    [Fact]
    public void DeviceToolsVibrateAndSurviveAMissingMethod()
    {
        var felt = new List<int>();
        Device.Current.Vibrated += felt.Add;
        var tools = new KVB.AndroidTools();
        tools.CallAndroid("NoSuchMethod");
        tools.Shake(800);
        Assert.Single(TakeErrors());
        Assert.Equal([800], felt);
    }

    private void Attach(params (string Method, object Answer)[] answers)
    {
        foreach (var (method, answer) in answers)
            activity.Answers[method] = answer;
        Phone.Current.Activity = activity;
        PlatformObjects.Create();
    }
}
