/*
 * Follows a level to its ways out: a win, a time-out, giving up, a restart and the way home.
 * Time-outs are forced by setting the level clock to 0, and wins by raising the platform's clear
 * event, so no item has to be merged. Videos end when AnswerVideo says so, and calls to the
 * platform channel are read back for analytics. The checks are mostly on what a player keeps or
 * pays: boosters, vitality, gold and stars.
 */
using Pacifolium.MatchGame;
using Pacifolium.Platform;

namespace Pacifolium.Tests.MatchGame;

public sealed class LevelEndTests : MatchTest
{
    [Fact]
    public void ARestartRepeatsTheBoostersForFreeAndTheNextLevelPaysWhileStockLasts()
    {
        OpenHome(data => (data.Level, data.MagnetCount, data.ClockCount) = (100, 1, 2));
        var boosters = PropManager.Instance;
        GameHelper.PlayGame();
        Step(5);
        GameHelper.ClickUIPasueResetButton();
        Step(5);
        // Two starts have taken two of five vitality points, but only one magnet and one clock:
        // the restart uses the boosters again without paying.
        Assert.Equal((true, true, 0, 1, 3), (boosters.IsUseMagnet, boosters.IsUseClock, Data.MagnetCount, Data.ClockCount, Data.Vit));

        Game.platform.ItemClearEvent.Raise();
        GameHelper.ClickUIWinNextButton();
        Run(0.5f);
        // The next level pays anew: the last clock is spent, and the magnet, with none left, is
        // switched off.
        Assert.Equal((false, true, 0), (boosters.IsUseMagnet, boosters.IsUseClock, Data.ClockCount));
        Assert.Equal((101, 200, "LEVEL 101"), (Data.Level, Data.MaxLevel, Game.uigame.LevelText.Text));
        Assert.NotEmpty(Heap.Root.Children);
    }

    [Fact]
    public void GivingUpGoesStraightToTheEnd()
    {
        OpenHome();
        StartLevel();
        GameManager.Instance.LevelTime = 0;
        Run(1);
        GameHelper.ClickFailCloseButton();
        Run(1);

        Assert.True(Game.uifail.Panel3.IsActiveInScene && GameManager.Instance is { IsLevelTimePasue: true, FailCount: 1 });
        // The sequence must match exactly, in order, so an extra or repeated analytics event fails
        // as well.
        Assert.Equal(
            ["node_count A01", "node_count A02", "level_start_count 0011", "level_revive1_count 0014"],
            Channel.Calls.Select(call => call.Split(' ', 2)).Where(call => call[0] == "onEventAnalytics").Select(call => call[1]));
    }

    // The first time-out offers a video, the second gold beside the gold video, the third only the end.
    [Theory]
    [InlineData(1, true, false, false, "level_revive1_count")]
    [InlineData(2, false, true, true, "level_revive2_count")]
    [InlineData(3, false, false, false, "level_over_count")]
    public void EachTimeOutShowsItsOwnStage(int timeOuts, bool offersVideo, bool offersGold, bool showsGoldVideo, string analytics)
    {
        // The gold pays for the second revival, without which a third time-out could not be
        // reached.
        OpenHome(data => data.Gold = 100);
        StartLevel();
        for (var timeOut = 1; timeOut <= timeOuts; timeOut++)
        {
            GameManager.Instance.LevelTime = 0;
            Run(1);
            // The last time-out is left unanswered, so that its panel is still open for the
            // checks.
            if (timeOut == timeOuts)
                break;
            GameHelper.ClickUIFailGetTimeAdsButton();
            AnswerVideo(true);
            Run(1);
        }

        var fail = Game.uifail;
        Assert.Equal((offersVideo, offersGold, timeOuts == 3), (fail.Panel1.IsActive, fail.Panel2.IsActive, fail.Panel3.IsActive));
        Assert.Equal((timeOuts < 3, showsGoldVideo), (fail.RockTip.IsActive && fail.Panel1_2.IsActive, Entry.uIGoldAd.Owner.IsActive));
        Assert.StartsWith($"onEventAnalytics {analytics} ", Channel.Calls.Last(call => call.StartsWith("onEventAnalytics", StringComparison.Ordinal)));
    }

    [Fact]
    public void ResumeHidesThePauseAtOnceAndHomeKeepsTheLevelAndThePointSpent()
    {
        OpenHome(data => data.Level = 3);
        StartLevel();
        GameHelper.ClickUIGamePasueButton();
        Run(1);
        Assert.True(GameManager.Instance.IsLevelTimePasue && Game.uipause.Owner.IsActive);
        // No frame runs between the click and the check, so the panel must be hidden at once,
        // without waiting for a closing animation.
        GameHelper.ClickUIPasueResumeutton();
        Assert.False(GameManager.Instance.IsLevelTimePasue || Game.uipause.Owner.IsActive);

        GameHelper.ClickUIGamePasueButton();
        GameHelper.ClickUIPasueHomeButton();
        Step(3);
        // One of five points went on the start, and leaving does not give it back.
        Assert.Equal((3, 4), (Data.Level, Data.Vit));
        Assert.True(Entry.uimain.Owner.IsActive && ReferenceGame.Current is null);
    }

    /// <summary>
    /// The first time-out is paid with a video and the second with 100 gold. A broken-off video or
    /// 99 gold leaves the clock at 0 and stopped, with the gold untouched.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 60, 0)]
    [InlineData(1, 0, false, 0, 0)]
    [InlineData(2, 100, true, 60, 0)]
    [InlineData(2, 99, true, 0, 99)]
    public void BuyingTimeSetsTheClockToAMinute(int timeOuts, int gold, bool isWatched, float time, int goldLeft)
    {
        OpenHome(data => data.Gold = gold);
        StartLevel();
        for (var timeOut = 0; timeOut < timeOuts; timeOut++)
        {
            GameManager.Instance.LevelTime = 0;
            // A time-out stops the clock, so it must be released before the next one can happen.
            GameManager.Instance.IsLevelTimePasue = false;
            Run(1);
        }

        GameHelper.ClickUIFailGetTimeAdsButton();
        AnswerVideo(isWatched);
        Step();

        // The clock may have run for the one frame since.
        Assert.InRange(GameManager.Instance.LevelTime, time - 0.02f, time);
        // The clock runs again only if time was really bought.
        Assert.Equal((time == 0, goldLeft), (GameManager.Instance.IsLevelTimePasue, Data.Gold));
        Assert.Equal(gold == 99 ? "金币不足!" : "", Entry.uitip.Owner.IsActive ? Entry.uitip.TipText.Text : "");
    }

    [Fact]
    public void AFailedMultiplierVideoLetsThePlayerChooseAgain()
    {
        OpenHome();
        StartLevel();
        GameManager.Instance.ComboCount = 7;
        Game.platform.ItemClearEvent.Raise();
        // The wait lets the win panel finish appearing before its button is used.
        Run(5.5f);
        var win = Game.uiwin;
        GameHelper.ClickUIWinAdsStarButton();
        // The button is locked while the video is pending, so a second click cannot ask for
        // another.
        Assert.False(win.GetStarButton.CanBeUsed);
        AnswerVideo(false);
        Step(2);
        // After the failure the button works, the arrow moves at normal speed again, and no stars
        // have been paid.
        Assert.Equal((true, 1, 0), (win.GetStarButton.CanBeUsed, win.StarMultipleArrowAnimator.Speed, Data.StarCount));
    }

    [Fact]
    public void ASecondVisitFindsTheServicesWholeAndPaysOnce()
    {
        OpenHome(data => (data.Level, data.FreezeCount, data.PigBankGold, data.WatchNumbers[GameConst.PigBankAd]) = (6, 1, 130, 4));
        StartLevel();
        GameHelper.ClickFreezeProp();
        GameHelper.ClickUIPasueHomeButton();
        Step(3);
        GameHelper.ClickQuitToHome();
        Run(1);
        // Loading the scene a second time must not leave handlers from the first visit behind: a
        // doubled one would pay the piggy bank's 130 twice.
        Scenes.Load(SceneNames.MatchGame);
        Run(1);

        GameHelper.ClickUIPigBankAdsButton();
        AnswerVideo(true);
        // A minute covers the whole length of a freeze, so the one begun on the first visit must
        // have ended by now.
        Run(60);
        Assert.Equal(("130", 0, false), (Entry.uimain.GoldText.Text, Data.PigBankGold, PropManager.Instance.IsInFreezeProp));
    }
}
