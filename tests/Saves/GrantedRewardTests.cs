/*
 * Compares the record in the prefs, the live player data and the counter on screen while a reward
 * is being shown. A test opens the home or wins a level, answers the video, and then moves time on
 * in steps chosen around the landing of the coins. The stored sum must be whole at once, while the
 * live sum and the counter catch up later.
 */
using Pacifolium.Platform;

namespace Pacifolium.Tests;

/// <summary>A reward is in the stored record from the moment it is granted; its coins and count-ups only show it.</summary>
public sealed class GrantedRewardTests : MatchTest
{
    private const int Purse = 1000;

    /// <summary>
    /// Reads the prefs anew at each use, so it shows what was saved and not what the game holds in
    /// memory.
    /// </summary>
    private static PlayerData Stored => PlayerPrefsSerializer.LoadByJson<PlayerData>(PlayerManager.PlayerKey)!;

    private static string Counter => Entry.uimain.GoldText.Text;

    // The bank's amount, and the counter as each of the first coins lands: 1.3 s of flight, one coin every 0.25 s.
    [Theory]
    [InlineData(600, new[] { 1000, 1010, 1020, 1030 })]
    [InlineData(130, new[] { 1000, 1010, 1020, 1030 })]
    [InlineData(10, new[] { 1000, 1010, 1010, 1010 })]
    public void EmptiedPiggyBankGoldIsStoredAtOnceAndCountedAsTheCoinsLand(int bank, int[] counter)
    {
        EmptyThePiggyBank(bank);

        Assert.Equal((Purse + bank, 0), (Stored.Gold, Stored.PigBankGold));
        var shown = new List<int> { int.Parse(Counter) };
        // Puts each reading 0.05 s after a landing: 1.35 s, 1.6 s and 1.85 s. A bank of 10 is a
        // single coin, so its counter stays at 1010.
        Run(1.35f);
        for (var coin = 1; coin < counter.Length; coin++)
        {
            shown.Add(int.Parse(Counter));
            Run(0.25f);
        }

        Assert.Equal(counter, shown);
        Assert.Equal(Purse + bank, Stored.Gold);
        // The 60th coin lands at 1.3 + 59 * 0.25 = 16.05 s, and 18.1 s have passed after this.
        Run(16);
        Assert.Equal((Purse + bank, $"{Purse + bank}", Purse + bank), (Data.Gold, Counter, Stored.Gold));
    }

    [Fact]
    public void TheRulesSeeTheGoldOnlyAsItLands()
    {
        EmptyThePiggyBank(130);
        // All 130 are stored by now, yet a price of 1010 is refused until the first coin of 10
        // lands.
        Assert.False(GameHelper.HasGold(Purse + 10, false));
        Run(1.35f);
        Assert.True(GameHelper.HasGold(Purse + 10, false));
    }

    [Fact]
    public void LeavingWhileCoinsFlyKeepsTheWholeAmountOnce()
    {
        EmptyThePiggyBank(600);
        // Three coins have landed by now, so the other 57 must be credited on leaving, and only
        // once.
        Run(2);
        Scenes.Load(SceneNames.Catalog);
        Run(1);

        Assert.Equal((Purse + 600, Purse + 600), (Data.Gold, Stored.Gold));
    }

    [Fact]
    public void MultipliedStarsAreStoredWhenTheVideoIsWatched()
    {
        OpenHome(data => data.StarCount = 20);
        StartLevel();
        // A combo of 7 yields 7 stars, which the video multiplies and adds to the 20 already
        // owned.
        GameManager.Instance.ComboCount = 7;
        Game.platform.ItemClearEvent.Raise();
        Run(5.5f);
        var win = Game.uiwin;
        GameHelper.ClickUIWinAdsStarButton();
        var multiple = win.StarMultipleCount;
        AnswerVideo(true);
        Step(2);

        Assert.Equal(20 + (7 * multiple), Stored.StarCount);
        Assert.NotEqual($"{7 * multiple}", win.StarText.Text);
        Run(4);
        Assert.Equal((20 + (7 * multiple), 20 + (7 * multiple)), (Data.StarCount, Stored.StarCount));
    }

    private void EmptyThePiggyBank(int bank)
    {
        // Four videos are counted, so the one answered below is the fifth, which empties the bank.
        OpenHome(data => (data.Gold, data.PigBankGold, data.WatchNumbers[GameConst.PigBankAd]) = (Purse, bank, 4));
        GameHelper.ClickUIMainPigButton();
        GameHelper.ClickUIPigBankAdsButton();
        AnswerVideo(true);
        Step();
    }
}
