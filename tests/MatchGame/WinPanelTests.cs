/*
 * Checks the win panel's stages: coins flying into the pig bank, the star multiplier and the bar
 * that unlocks item groups. The star tests enter through OpenStarStage, which swaps in marks at
 * known places; the coin test clears a level through the platform's event, and the bar tests call
 * Show and ShowPassLevel themselves. The multiplier follows the arrow frame by frame, so a Step
 * must come between moving the arrow and reading the result.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class WinPanelTests : MatchTest
{
    // Marks, left to right. "x2x5" holds both names, and the first name tried wins.
    private static readonly (string Name, float X)[] Marks = [("x3", -300), ("x5", -100), ("x2x5", 100), ("x4", 300), ("x9", 500)];

    /// <summary>
    /// At -190 the x5 mark is 90 away and x3 is 110, so 5 wins. At 0 and at 200 two marks are
    /// equally near, 100 each, and the one further right is taken.
    /// </summary>
    [Theory]
    [InlineData(-420, 3)]
    [InlineData(-250, 3)]
    [InlineData(-190, 5)]
    [InlineData(0, 2)]
    [InlineData(120, 2)]
    [InlineData(200, 4)]
    [InlineData(260, 4)]
    public void TheMultiplierIsTheMarkNearestTheArrow(float arrow, int multiplier)
    {
        var win = OpenStarStage();
        win.StarMultipleArrow.Rect.AnchoredPosition = new(arrow, 0);
        Step();
        Assert.Equal((multiplier, $"x{multiplier}"), (win.StarMultipleCount, win.StarGetMultipleText.Text));
    }

    [Fact]
    public void AMarkOfNoKnownNameLeavesTheMultiplierAsItWas()
    {
        var win = OpenStarStage();
        win.StarMultipleArrow.Rect.AnchoredPosition = new(300, 0);
        Step();
        // At 600 the nearest mark is x9, which is no known multiplier, so the 4 from the step
        // before remains.
        win.StarMultipleArrow.Rect.AnchoredPosition = new(600, 0);
        Step();
        Assert.Equal((4, "x4"), (win.StarMultipleCount, win.StarGetMultipleText.Text));
    }

    [Theory]
    [InlineData(true, 21)]
    [InlineData(false, 7)]
    public void SevenStarsOnTheThreeMarkAreTwentyOneWithAVideo(bool isWatched, int stars)
    {
        var win = OpenStarStage();
        // The combo count is the number of stars won: 7 as they are, or 7 × 3 = 21 after the
        // video.
        GameManager.Instance.ComboCount = 7;
        win.StarMultipleArrow.Rect.AnchoredPosition = new(-300, 0);
        Step();
        if (isWatched)
        {
            GameHelper.ClickUIWinAdsStarButton();
            AnswerVideo(true);
        }
        else
        {
            GameHelper.ClickUIWinGetStarButton();
        }

        // Without a video the stars are taken at once; with one, a second after the count-up.
        Run(isWatched ? 2.1f : 0.1f);
        Assert.Equal([$"x{stars}"], RewardLabels());
        // The reward label comes up before the stars are stored, so the saved count is read half a
        // second later.
        Run(0.5f);
        Assert.Equal(stars, Data.StarCount);
        Assert.True(!isWatched || win.StarText.Text == "21", win.StarText.Text);
        Assert.True(win.PassLevelPanel.IsActive && !win.StarPanel.IsActive);
    }

    // Ten gold a coin, five coins; a coin that finds the bank full flies past it.
    [Theory]
    [InlineData(0, 50, "50")]
    [InlineData(590, 600, "已满")]
    [InlineData(600, 600, "已满")]
    public void CoinsFillThePigBankUpToItsCap(int bank, int stored, string shown)
    {
        OpenHome(data => data.PigBankGold = bank);
        StartLevel();
        Game.platform.ItemClearEvent.Raise();
        Run(3.7f);
        // The label is settled before the coins land: a bank at 590 already shows it will be full
        // while it still holds 590. The first coin then brings it to 600 and the other four add
        // nothing.
        Assert.Equal((bank, shown), (Data.PigBankGold, Game.uiwin.CountTipText.Text));
        Run(0.2f);
        Assert.Equal(stored, Data.PigBankGold);
        Assert.True(Game.uiwin.StarPanel.IsActive && !Game.uiwin.PigPanel.IsActive);
    }

    [Theory]
    [InlineData(1, "%0", "%15")]
    [InlineData(2, "%15", "%32")]
    [InlineData(3, "%32", "%46")]
    [InlineData(4, "%46", "%67")]
    [InlineData(5, "%67", "%100")]
    [InlineData(6, "%0", "%15")]
    [InlineData(9, "%46", "%67")]
    public void EachLevelOfABlockMovesTheGroupBar(int level, string from, string end)
    {
        OpenHome(data =>
        {
            data.Level = level;
            // Five levels make a block and each finished block unlocks one group: levels 1 to 5
            // start with none, 6 and 9 with one. Unlocked groups leave the locked list, so no
            // group is in both.
            data.UnLockItemGruops = [.. data.LockItemGruops.Take((level - 1) / 5)];
            data.LockItemGruops.RemoveAll(data.UnLockItemGruops.Contains);
        });
        // A copy, because unlocking may change the saved list itself.
        var unlocked = Data.UnLockItemGruops.ToList();
        StartLevel();
        var win = Game.uiwin;
        win.Show();
        win.ShowPassLevel();
        Assert.Equal((from, $"第{level}关\r\n通过"), (win.LockItemProgressText.Text, win.PassLevelText.Text));
        // Only the level that fills the bar, the fifth of its block, holds both buttons back until
        // the bar has finished moving.
        Assert.Equal(end != "%100", win.PassLevelNextButton.IsInteractable && win.PassLevelHomeButton.IsInteractable);
        Run(2.6f);

        Assert.Equal(end, win.LockItemProgressText.Text);
        Assert.True(win.PassLevelNextButton.IsInteractable && win.PassLevelHomeButton.IsInteractable);
        Assert.Equal(end == "%100" ? ["yueqi"] : unlocked, Data.UnLockItemGruops);
        Assert.Equal(end == "%100", win.UnlockPanel.IsActive);
    }

    [Fact]
    public void WithEveryGroupUnlockedTheBarIsHidden()
    {
        OpenHome(data => (data.Level, data.UnLockItemGruops, data.LockItemGruops) = (66, [.. data.LockItemGruops], []));
        StartLevel();
        Game.uiwin.Show();
        Game.uiwin.ShowPassLevel();
        Assert.False(Game.uiwin.UnlockItemHead.IsActive);
    }

    /// <summary>The win panel at its star stage, over marks of this test's own.</summary>
    private UIWin OpenStarStage()
    {
        OpenHome();
        StartLevel();
        var win = Game.uiwin;
        win.Show();
        win.ShowGoldPanel();
        Step();
        var marks = win.StarMultiplePoints.Parent!.Node("TestMarks");
        foreach (var (name, x) in Marks)
            marks.Node(name).Pin(x, 0);
        // The caller's next Step is the first to read these marks.
        win.StarMultiplePoints = marks;
        return win;
    }
}
