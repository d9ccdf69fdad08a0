/*
 * Checks the traffic between ADHelper and the phone's activity in both directions. Attach gives a
 * FakeActivity its answers, makes it the phone's activity, creates the platform objects and clears
 * the log; Answer then plays the phone by sending messages to the bridge object by name.
 * FakeActivity notes a call as its method name and arguments joined by spaces, so the tests
 * compare plain texts. A method without a prepared answer returns null, and the caller falls back
 * to its default.
 */
using Pacifolium.Platform;

namespace Pacifolium.Tests.Platform;

public sealed class ChannelTests : RuntimeTest
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so the calls noted here
    /// belong to one test only.
    /// </summary>
    private readonly FakeActivity activity = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAnAnswerEveryQuestionGetsItsDefault(bool hasActivity)
    {
        // No activity at all and an activity that answers null must lead to the same defaults.
        Phone.Current.Activity = hasActivity ? activity : null;
        PlatformObjects.Create();
        var watched = false;
        // Unless the channel says that ads are shown, no video is requested and the player counts
        // as having watched one.
        ADHelper.ShowVideo(() => watched = true);

        Assert.Equal(
            ["2", "1", "11", "5", ""],
            [ADHelper.IsShowModeHomePage(), ADHelper.IsShowMode(), ADHelper.IsShowModeGame(), ADHelper.IsShowModeGameName(), ADHelper.GetAPKChannel()]);
        Assert.Equal("", SDKManager.Instance.GetSDKConfig());
        Assert.Empty(ADHelper.GetSDKConfig());
        Assert.False(ADHelper.IsShowFeedback() || ADHelper.IsShowMoreGame() || ADHelper.IsShowPrivacyPolicy());
        Assert.True(watched);
        Assert.DoesNotContain("showRewardVideoAd 1", activity.Calls);

        // Off Android the interstitials do not even try the call.
        ADHelper.ShowInter();
        ADHelper.ShowInter2();
        ADHelper.ShowInter3();
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("showInterstitialAd", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAnswersAreComparedWithTheChannelsOwnTexts()
    {
        Assert.Equal(["1", "2", "3"], [APKModeHomePage.SELECT, APKModeHomePage.MAIN, APKModeHomePage.GAMEENTRY]);
        Assert.Equal(["1", "2", "3"], [APKMode.ALL, APKMode.SENDAVO, APKMode.QUELM]);
        Assert.Equal(
            ["11", "1", "2", "3", "4", "5", "6", "7", "8"],
            [APKModeGame.ALL, APKModeGame.ONE, APKModeGame.TWO, APKModeGame.THREE, APKModeGame.FOUR, APKModeGame.FIVE,
                APKModeGame.SIX, APKModeGame.SEVEN, APKModeGame.EIGHT]);
        Assert.Equal(
            ["11", "1", "2", "3", "4", "5", "6"],
            [APKModeGameName.HIDE, APKModeGameName.ONE, APKModeGameName.TWO, APKModeGameName.THREE, APKModeGameName.FOUR,
                APKModeGameName.FIVE, APKModeGameName.SIX]);
        Assert.Equal(["oppo", "vivo"], [APKChannel.OPPO, APKChannel.VIVO]);
    }

    [Fact]
    public void EachAnswerGoesToTheLatestPendingPairWhichItThenForgets()
    {
        Attach(("isShowAdButton", true));
        var results = new List<string>();
        Action Note(string what) => () => results.Add(what);

        // B is asked for while A is still waiting, so the first answer goes to B. The next two
        // answers find no pair and do nothing, and A never hears back.
        ADHelper.ShowVideo(Note("A watched"), Note("A failed"));
        ADHelper.ShowVideo(Note("B watched"), Note("B failed"));
        Answer("OnShowVideoSuccessed", "OnShowVideoSuccessed", "OnShowVideoFailed");
        ADHelper.ShowVideo(Note("C watched"), Note("C failed"));
        Answer("OnShowVideoFailed");

        // A request made from within an answer is forgotten with the answered pair.
        ADHelper.ShowVideo(() => ADHelper.ShowVideo(Note("E watched")));
        // The first answer runs the outer action, which asks for E. E's pair is then cleared
        // together with the answered one, so the second answer reaches nobody.
        Answer("OnShowVideoSuccessed", "OnShowVideoSuccessed");

        ADHelper.ShowVideo(Note("F watched"));
        // With the ad button off, G completes at once and leaves F's pair waiting. That is why G
        // comes before F in the results.
        activity.Answers["isShowAdButton"] = false;
        ADHelper.ShowVideo(Note("G counted as watched"));
        Answer("OnShowVideoSuccessed");

        Assert.Equal(["B watched", "C failed", "G counted as watched", "F watched"], results);
        // The requests are A, B, C, the one that asks for E, E itself and F; G makes none.
        Assert.Equal(6, activity.Calls.Count(call => call == "showRewardVideoAd 1"));
    }

    [Fact]
    public void AVideoWithNoActionsCompletesQuietly()
    {
        Attach(("isShowAdButton", true));
        ADHelper.ShowVideo(null);
        Answer("OnShowVideoSuccessed");
        ADHelper.ShowVideo(null, null);
        Answer("OnShowVideoFailed");
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// The delay is in milliseconds and a step is a sixtieth of a second: 1500 gives 90 frames and
    /// 500 gives 30. An empty channel name, a delay that is missing, not positive or not a whole
    /// number, and a configuration that cannot be parsed all mean no wait.
    /// </summary>
    [Theory]
    [InlineData("", """{"scene_interstitial_delay_show_time": 3000}""", 0)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": 1500}""", 90)]
    [InlineData("vivo", """{"scene_interstitial_delay_show_time": 500}""", 30)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": 0}""", 0)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": -1}""", 0)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": "soon"}""", 0)]
    [InlineData("oppo", """{"scene_interstitial_delay_show_time": 1.5}""", 0)]
    [InlineData("oppo", """{"another_delay": 1500}""", 0)]
    [InlineData("oppo", "[1", 0)]
    [InlineData("oppo", "", 0)]
    public void AnInterstitialWaitsInRealTimeOnANamedChannel(string channel, string config, int frames)
    {
        Attach(("getApkChannel", channel), ("getSDKConf", config));
        // Game time stands still, so a wait counted in game time would never end.
        Time.Scale = 0;
        ADHelper.ShowInter2();
        var waited = 0;
        // The count stays 0 when the call was already made inside ShowInter2. The limit of 200
        // turns a call that never comes into a failed comparison instead of an endless loop.
        for (; waited < 200 && !activity.Calls.Contains("showInterstitialAd 2"); waited++)
            Step();
        Assert.Equal(frames, waited);
    }

    [Fact]
    public void EachInterstitialCarriesItsPlacementAndDelaysAreNeitherMergedNorCancelled()
    {
        Attach(("getApkChannel", "oppo"), ("getSDKConf", """{"scene_interstitial_delay_show_time": 100}"""));
        ADHelper.ShowInter3();
        ADHelper.ShowInter();
        ADHelper.ShowInter2();
        ADHelper.ShowInter();
        Runtime.Content.AddScene("Next", _ => { });
        // The scene changes while all four delays are running. Each must still end in its own
        // call, in the order asked, with both requests for placement 1 kept.
        Scenes.LoadNow("Next");
        Run(0.2f);
        Assert.Equal(
            ["showInterstitialAd 3", "showInterstitialAd 1", "showInterstitialAd 2", "showInterstitialAd 1"],
            activity.Calls.Where(call => call.StartsWith("showInterstitialAd", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A level event sends the level padded to three digits, followed by the number of the event
    /// kind: level 7 passed is 007 and 2, so 0072, and level 100 over is 1003. The A events send
    /// their own name and ignore the level.
    /// </summary>
    [Theory]
    [InlineData(GameAnalyticsType.level_start_count, 0, "level_start_count 0001")]
    [InlineData(GameAnalyticsType.level_pass_count, 7, "level_pass_count 0072")]
    [InlineData(GameAnalyticsType.level_pass_count, 9, "level_pass_count 0092")]
    [InlineData(GameAnalyticsType.level_revive1_count, 10, "level_revive1_count 0104")]
    [InlineData(GameAnalyticsType.level_pass_count, 42, "level_pass_count 0422")]
    [InlineData(GameAnalyticsType.level_revive2_count, 99, "level_revive2_count 0995")]
    [InlineData(GameAnalyticsType.level_over_count, 100, "level_over_count 1003")]
    [InlineData(GameAnalyticsType.level_over_count, 150, "level_over_count 1503")]
    [InlineData(GameAnalyticsType.A01, 7, "node_count A01")]
    [InlineData(GameAnalyticsType.A03, 0, "node_count A03")]
    [InlineData(GameAnalyticsType.A12, 5, "node_count A12")]
    public void AnalyticsAreFormattedForTheChannel(GameAnalyticsType type, int level, string sent)
    {
        Attach();
        ADHelper.GameAnalytics(type, level);
        Assert.Equal([$"onEventAnalytics {sent}"], activity.Calls);
    }

    [Fact]
    public void TheEventKindsHaveTheirNumbers()
    {
        string[] names = ["level_start_count", "level_pass_count", "level_over_count", "level_revive1_count", "level_revive2_count",
            "A01", "A02", "A03", "A04", "A05", "A06", "A07", "A08", "A09", "A10", "A11", "A12"];
        // The numbers of the first five kinds end up as the last digit of the level events, so
        // reordering the enum would change what is sent.
        Assert.Equal(Enumerable.Range(1, 17), names.Select(name => (int)Enum.Parse<GameAnalyticsType>(name)));
        Assert.Equal(names, Enum.GetNames<GameAnalyticsType>());
    }

    [Fact]
    public void BannersCloseFirstAndSayWhatTheyDid()
    {
        Attach();
        ADHelper.ShowBanner();
        ADHelper.ShowDefaultBannerAd();
        ADHelper.ShowNativeBannerAd();
        ADHelper.CloseBanner();
        ADHelper.ShowFloatIcon();
        ADHelper.CloseFloatIcon();

        // ShowBanner closes twice before it shows, and the two other kinds of banner close once
        // each.
        Assert.Equal(
            ["closeBannerAd", "closeBannerAd", "showBannerAd BOTTOM", "closeBannerAd", "showDefaultBannerAd", "closeBannerAd",
                "showNativeBannerAd", "closeBannerAd", "showFloatIconAd", "closeFloatIconAd"],
            activity.Calls);
        // There are five close calls but only four lines about closing, as ShowBanner logs one of
        // its two. The float icon logs nothing.
        Assert.Equal(["关闭banner", "展示banner", "关闭banner", "关闭banner", "关闭banner"], Logged.Select(entry => entry.Text));
    }

    [Fact]
    public void PagesFlagsAndModesAreTheChannelsOwn()
    {
        // The names are matched exactly, capitals included: the home page question is
        // IsShowModeHomepage, unlike the others, which start with a small letter.
        Attach(("IsShowModeHomepage", "3"), ("isShowMode", "2"), ("isShowModeGame", "4"), ("isShowModeGameName", "11"),
            ("isShowFeedback", true), ("isShowMoreGame", false), ("isShowPrivacyPolicy", true), ("getApkChannel", "vivo"));
        Assert.Equal(["3", "2", "4", "11", "vivo"],
            [ADHelper.IsShowModeHomePage(), ADHelper.IsShowMode(), ADHelper.IsShowModeGame(), ADHelper.IsShowModeGameName(), ADHelper.GetAPKChannel()]);
        Assert.Equal([true, false, true], [ADHelper.IsShowFeedback(), ADHelper.IsShowMoreGame(), ADHelper.IsShowPrivacyPolicy()]);

        // The questions above were noted as calls too, so they are dropped before the pages are
        // checked.
        activity.Calls.Clear();
        ADHelper.ShowFeedback();
        ADHelper.ShowMoreGame();
        ADHelper.ShowPrivacyPolicy();
        ADHelper.EventAnalytics("key", "value");
        Assert.Equal(["showFeedback", "showMoreGame", "showPrivacyPolicy", "onEventAnalytics key value"], activity.Calls);
    }

    [Fact]
    public void VibrationPassesTheLow32BitsWhileTheGateIsOpen()
    {
        Attach();
        ADHelper.Vibrate(30);
        // 0x1_0000_0019 is 2^32 + 25; the bits above the low 32 fall away and 25 is sent.
        ADHelper.Vibrate(0x1_0000_0019);
        ADHelper.VibrateEnabled = false;
        ADHelper.Vibrate(40);
        Assert.Equal(["vibrateShort 30", "vibrateShort 25"], activity.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyAsksTheChannelToQuitOrElseOnlySaysSo(bool hasActivity)
    {
        if (hasActivity)
            Attach();
        else
            PlatformObjects.Create();
        // Without Attach nothing has cleared the log yet, and the last check compares all of it.
        Logged.Clear();
        Runtime.Feed.Key(Key.Back, down: true);
        Step(2);

        Assert.Equal(hasActivity ? ["quit"] : [], activity.Calls);
        Assert.Equal(hasActivity ? [] : [new LogEntry(LogLevel.Info, "quit")], Logged);
    }

    [Fact]
    public void TheFirstBridgeAndHostStayAndLaterCopiesGoAtOnce()
    {
        Attach();
        var (bridge, host) = (SDKManager.Instance, CoroutineManager.Instance);
        // The new activity is in place before the second Create. Had a second bridge taken over,
        // showFeedback would go to that activity instead of the first one.
        Phone.Current.Activity = new FakeActivity();
        PlatformObjects.Create();
        Runtime.Content.AddScene("Next", _ => { });
        Scenes.LoadNow("Next");

        Assert.Equal([bridge], Scenes.FindAll<SDKManager>());
        Assert.Equal([host], Scenes.FindAll<CoroutineManager>());
        ADHelper.ShowFeedback();
        Assert.Equal(["showFeedback"], activity.Calls);
    }

    [Fact]
    public void AFailedCallIsLoggedAsInformationAndGivesTheDefault()
    {
        // Both answers have the wrong type: a number where a text is expected, and a text where a
        // flag is. The default mode is also "11", so it is the log that shows the number was
        // refused.
        Attach(("isShowModeGame", 11), ("isShowAdButton", "yes"));
        activity.Fails.Add("showFeedback");
        Assert.Equal("11", ADHelper.IsShowModeGame());
        ADHelper.ShowFeedback();
        var watched = false;
        ADHelper.ShowVideo(() => watched = true);
        Assert.True(watched);
        // One line each for the number, the text and the failing showFeedback.
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Info));
    }

    [Fact]
    public void EveryCreatorHasItsOwnDeviceToolsAndAMissingMethodIsOnlyLogged()
    {
        var made = new List<FakeActivity>();
        // The factory keeps each object it makes, so the test can tell which calls went to which
        // creator.
        Phone.Current.Classes["cc.plumacor.lframework.Tools"] = () =>
        {
            made.Add(new FakeActivity());
            made[^1].Fails.Add("Shake");
            return made[^1];
        };
        var (first, second) = (new KVB.AndroidTools(), new KVB.AndroidTools());
        first.Shake(200);
        second.AndroidDebug("tag", "text");
        second.ShowToast("toast");

        // A call is noted before it fails, so Shake is listed although the method is missing.
        Assert.Equal([["OnInit", "Shake 200"], ["OnInit", "AndroidDebug tag text", "ShowToast toast"]], made.Select(each => each.Calls));
        Assert.Contains("Shake", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheStandInDeviceToolsVibrateForTheLengthAsked()
    {
        var felt = new List<int>();
        Device.Current.Vibrated += felt.Add;
        var tools = new KVB.AndroidTools();
        // No device class is registered here. An unknown method leaves one error, and the next
        // call still works.
        tools.CallAndroid("NoSuchMethod");
        tools.Shake(800);
        Assert.Single(TakeErrors());
        Assert.Equal([800], felt);
    }

    /// <summary>
    /// All messages are sent before the single Step, so several answers can arrive within one
    /// frame.
    /// </summary>
    private void Answer(params string[] messages)
    {
        foreach (var message in messages)
            Phone.Current.SendMessage(PlatformObjects.BridgeName, message, "7");
        Step();
    }

    private void Attach(params (string Method, object Answer)[] answers)
    {
        foreach (var (method, answer) in answers)
            activity.Answers[method] = answer;
        Phone.Current.Activity = activity;
        PlatformObjects.Create();
        // Lines logged during creation are dropped, but activity.Calls is not. Tests that compare
        // the whole call list therefore also require that Create calls nothing on the activity.
        Logged.Clear();
    }
}
