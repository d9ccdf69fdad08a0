/*
 * Checks what the home screen and the level's display show for given numbers: clocks, bars,
 * stocks, ranks and flying rewards. Static formatting is called directly; for the rest a test
 * opens the home screen, goes on with `StartLevel` if it needs the level's display, sets a value
 * and reads the text, fill or active state. Rewards that fly are counted after timed runs, so
 * those waits depend on the gaps between departures and on the flight time.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class ReadOutTests : MatchTest
{
    /// <summary>
    /// Hours do not wrap into days and may take three digits: 360000 / 3600 = 100.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3599, "00:59:59")]
    [InlineData(36000, "10:00:00")]
    [InlineData(360000, "100:00:00")]
    public void TimeIsWrittenAsHoursMinutesAndSeconds(int seconds, string text) => Assert.Equal(text, GameHelper.TimeFormat(seconds));

    /// <summary>
    /// Parts of a second are dropped, not rounded: 59.9 shows as 00:59 and not 01:00.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(125, "02:05")]
    [InlineData(0, "00:00")]
    public void TheLevelClockShowsMinutesAndSeconds(float seconds, string text)
    {
        OpenHome();
        StartLevel();
        Game.uigame.SetGameTime(seconds);
        Assert.Equal(text, Game.uigame.TimerText.Text);
    }

    /// <summary>
    /// At 5 of 5 the text says full, whatever seconds are passed in.
    /// </summary>
    [Theory]
    [InlineData(75, 3, "01:15")]
    [InlineData(600, 3, "10:00")]
    [InlineData(75, 5, "已满")]
    public void TheVitalityTimerShowsWhatIsLeftUntilFull(int seconds, int vitality, string text)
    {
        OpenHome();
        Entry.uimain.SetVitTime(seconds, vitality, 5);
        Assert.Equal(text, Entry.uimain.LifeTimeText.Text);
    }

    [Fact]
    public void UnlimitedVitalityShowsItsTimeAndHidesTheAddButton()
    {
        OpenHome();
        var main = Entry.uimain;
        // Shown in minutes without hours: 21600 / 60 = 360.
        main.SetInfiniteVitTime(21600);
        Assert.Equal(("360:00", "∞", false), (main.LifeTimeText.Text, main.VitText.Text, main.LifeAddBtn.Owner.IsActive));
        main.SetInfiniteVitTime(0);
        // Zero only brings the add button back. Both texts keep their last values until another
        // call writes them.
        Assert.Equal(("360:00", "∞", true), (main.LifeTimeText.Text, main.VitText.Text, main.LifeAddBtn.Owner.IsActive));
    }

    /// <summary>
    /// The fill is 0.07 + 0.86 × level / top. The whole level counts, not its place within the
    /// block: 101 / 200 = 0.505 gives 0.5043.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0.0786f)]
    [InlineData(100, 100, 0.93f)]
    [InlineData(101, 200, 0.5043f)]
    public void TheLevelBarRunsFromSevenToNinetyThreeHundredths(int level, int top, float fill)
    {
        OpenHome();
        Entry.uimain.SetLevel(level, top);
        Assert.Equal(fill, Entry.uimain.LevelProgress.FillAmount, 4);
    }

    /// <summary>
    /// Progress counts passed levels, one fewer than the current level, so a goal of 5 is reached
    /// only at level 6.
    /// </summary>
    [Theory]
    [InlineData(6, "5/5", true)]
    [InlineData(5, "4/5", false)]
    public void TheLevelChestOpensOnceItsGoalIsPassed(int level, string text, bool isReady)
    {
        OpenHome(data => data.Level = level);
        var chest = Entry.uimain.LevelChestButton;
        Assert.Equal(text, chest.Owner.Require("ClosePanel/Progress/ProgressText").Require<UiText>().Text);
        Assert.Equal((isReady, isReady), (chest.Owner.Require("OpenPanel").IsActive, chest.IsInteractable));
    }

    /// <summary>
    /// An empty stock shows a plus sign. The text follows the stock even below level five, where
    /// only the images show that the booster is locked.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "+", false)]
    [InlineData(4, 3, "3", false)]
    [InlineData(5, 0, "+", true)]
    [InlineData(5, 2, "2", true)]
    public void TheHudBoostersShowTheirStockFromLevelFive(int level, int stock, string text, bool isOpen)
    {
        OpenHome(data => (data.Level, data.LightCount) = (level, stock));
        StartLevel();
        var light = Game.uigame.PropCom1;
        Assert.Equal(text, light.Require("NumberText").Require<UiText>().Text);
        Assert.Equal((isOpen, isOpen, !isOpen), (light.Require("IconImage").IsActive, light.Require("enableImage").IsActive, light.Require("LockImage").IsActive));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(15, 14)]
    public void AMergeAtACountSendsOneStarFewer(int combo, int stars)
    {
        OpenHome();
        StartLevel();
        Game.uigame.AddComboCount(combo);
        // Allows 0.085 seconds for each star to leave and three more for the last one to land.
        Run(0.085f * stars + 3);
        Assert.Equal((stars, $"{stars}"), (GameManager.Instance.ComboCount, Game.uigame.ComboStarText.Text));
    }

    [Fact]
    public void ComboStarsLeaveEveryEightyFiveThousandthsAndTheHintShowsOnLevelOneOnly()
    {
        OpenHome();
        StartLevel();
        var hud = Game.uigame;
        hud.AddComboCount(15);
        // At sixty frames a second a wait of 0.085 s ends on the sixth frame: eight stars have left by 0.72 s.
        Run(0.72f);
        var flying = hud.Owner.Children.Count(child => child.Name == UIGame.StarName && child.IsActive);
        // Stars that landed have moved into the count, so the sum gives all that have left. At 0.1
        // seconds apart, the first at 0 and the eighth at 0.7, that makes eight.
        Assert.Equal(8, flying + GameManager.Instance.ComboCount);

        Assert.True(hud.TutorialPanel.IsActive);
        hud.SetLevel(2);
        Assert.Equal(("LEVEL 2", false), (hud.LevelText.Text, hud.TutorialPanel.IsActive));
        hud.SetLevel(1);
        Assert.True(hud.TutorialPanel.IsActive);
    }

    [Fact]
    public void CoinsLeaveAQuarterSecondApartAndEachBringsTenGold()
    {
        OpenHome();
        GameHelper.AddGoldEffect(Entry.uimain.PlayButton.Owner, 200);
        Run(1.25f);
        // The first coin lands between 1.25 and 1.35 seconds. Four more follow a quarter second
        // apart, so five have landed by 2.45, and the twentieth well before the last check.
        Assert.Equal(0, Data.Gold);
        Run(0.1f);
        Assert.Equal(10, Data.Gold);
        Run(1.1f);
        Assert.Equal(50, Data.Gold);
        Run(5);
        Assert.Equal(200, Data.Gold);
    }

    [Fact]
    public void TheComboBarIsEmptyOnceTheWindowHasPassed()
    {
        OpenHome();
        StartLevel();
        // A negative rest must give an empty bar, not a negative fill.
        Game.uigame.SetComboTime(-0.5f, 10);
        Assert.Equal(0, Game.uigame.CommboProgress.FillAmount);
        Game.uigame.SetComboTime(2.5f, 10);
        Assert.Equal(0.25f, Game.uigame.CommboProgress.FillAmount, 4);
    }

    /// <summary>
    /// Against 79, 70, 70, 65 and so on, level 70 comes after both equal rivals, in row 4. Level 40
    /// is below all seven and shows the infinity sign instead of 8.
    /// </summary>
    [Theory]
    [InlineData(70, 4, "4")]
    [InlineData(80, 1, "1")]
    [InlineData(40, 8, "∞")]
    public void ThePlayerRanksBelowRivalsOfTheSameLevel(int level, int row, string rank)
    {
        OpenHome(data =>
        {
            data.Level = level;
            data.RankInfos = [.. new[] { 79, 70, 70, 65, 60, 55, 50 }.Select((count, i) => new RankInfo { Id = $"R{i}", RankCount = count })];
        });
        Entry.uimain.RankPage.UpdateRankList(true);
        var own = Entry.uimain.RankPage.RankList.Children[row - 1];
        Assert.Equal((rank, "自己", $"{level}"), (Text(own, "NumText"), Text(own, "NameText"), Text(own, "LevelText")));
        // A second update must reuse the rows: seven rivals and the player stay eight.
        Entry.uimain.RankPage.UpdateRankList(true);
        Assert.Equal(8, Entry.uimain.RankPage.RankList.Children.Count);
    }

    private static string Text(SceneObject row, string name) => row.Require(name).Require<UiText>().Text;
}
