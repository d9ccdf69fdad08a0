/*
 * Checks what the match game pays out: vitality offers, chests, the shop's gold video, the pig
 * bank and the bundles, plus the random draws behind them. The tests start from OpenHome, which
 * can edit the saved data first, then press buttons through GameHelper and answer a requested
 * video with AnswerVideo. The answer has to follow the press, and Step or Run has to pass before
 * results are read. Results are read from Data, from the panels' texts and from Channel.Calls,
 * where the analytics events are noted.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class RewardTests : MatchTest
{
    // Each vitality offer: its texts, the videos it takes and what it gives.
    [Theory]
    [InlineData(UIVitAd.UIVitAdType.InfiniteX1, "无限体力", "1小时", 2, 3600, 0, "A06")]
    [InlineData(UIVitAd.UIVitAdType.InfiniteX6, "无限体力", "6小时", 5, 21600, 0, "A07")]
    [InlineData(UIVitAd.UIVitAdType.VitX3, "体力礼包", "X3", 1, 0, 3, "A05")]
    public void EachVitalityOfferTakesItsVideosAndGivesItsReward(UIVitAd.UIVitAdType type, string head, string amount, int videos, int seconds, int points, string analytics)
    {
        var panel = OpenWithOffer(type);
        Assert.Equal((head, amount, videos, $"x{videos}"), (panel.HeadText.Text, panel.VitText.Text, panel.AdsCount, panel.AdNumText.Text));
        panel.Show();
        // The panel must still be open before every video, so an early close fails here. The label
        // starts as a plain "x5" for a five-video offer, then reads "领取x4" after the first answer
        // and "领取x1" after the fourth; after the last one it is not compared.
        for (var video = 1; video <= videos; video++)
        {
            Assert.True(panel.Owner.IsActive);
            GameHelper.GetAddVit();
            AnswerVideo(true);
            Step();
            Assert.True(video == videos || panel.AdNumText.Text == $"领取x{videos - video}", panel.AdNumText.Text);
        }

        Run(1);
        // Vitality is 5 before the reward, so the X3 pack ends at 8 and the unlimited offers leave
        // it at 5.
        Assert.Equal((5 + points, false), (Data.Vit, panel.Owner.IsActive));
        // The unlimited time already runs down while the panel closes, hence the two seconds of
        // slack. For the X3 pack both bounds are 0.
        Assert.InRange(VitManager.Instance.CurrentInfiniteVitTime, Math.Max(seconds - 2, 0), seconds);
        Assert.Contains($"onEventAnalytics node_count {analytics}", Channel.Calls);
    }

    /// <summary>
    /// The counts are out of 3000 draws. Without unlimited time the shares are 10% for six hours,
    /// 20% for one hour and 70% for points; with some left they are 35%, 65% and none.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 600, 2100)]
    [InlineData(600, 1050, 1950, 0)]
    public void TheVitalityOfferIsDrawnByItsWeights(int unlimited, int sixHours, int oneHour, int points)
    {
        OpenHome(data => data.InfinitVitTime = unlimited);
        var counts = new Dictionary<UIVitAd.UIVitAdType, int>();
        for (var draw = 0; draw < 3000; draw++)
        {
            Entry.uiVitAd.RandomType();
            counts[Entry.uiVitAd.CurrentType] = counts.GetValueOrDefault(Entry.uiVitAd.CurrentType) + 1;
        }

        // The standard deviation of these counts is at most about 26, so a margin of 100 is nearly
        // four of them. A type that was never drawn has no entry and reads as 0.
        Assert.InRange(counts.GetValueOrDefault(UIVitAd.UIVitAdType.InfiniteX6), sixHours - 100, sixHours + 100);
        Assert.InRange(counts.GetValueOrDefault(UIVitAd.UIVitAdType.InfiniteX1), oneHour - 100, oneHour + 100);
        Assert.InRange(counts.GetValueOrDefault(UIVitAd.UIVitAdType.VitX3), Math.Max(points - 100, 0), points + 100);
    }

    // A draw lands in [start, end) of its weight: with 0.001 first, only the very first step of 1001 gives index 0.
    [Fact]
    public void AWeightedDrawTakesEachIndexOverItsOwnSpan()
    {
        OpenHome();
        // About 100 of the 100,000 draws should give index 0 (100,000 / 1001), with a standard
        // deviation near 10, so 60 to 140 allows four either way.
        var firsts = Enumerable.Range(0, 100_000).Count(_ => GameHelper.GetRandom([0.001f, 1]) == 0);
        Assert.InRange(firsts, 60, 140);
        // A weight of zero has an empty span, so neither the first nor the last index may come up,
        // even at the ends of the range.
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.Equal(1, GameHelper.GetRandom([0, 1, 0])));
    }

    [Fact]
    public void AChestGivesEightToTwentyGoldAndOneOrTwoBoostersOfItsRows()
    {
        // Levels 9 and 10 lie on either side of a change: up to 9 only rows 2 and 3 of the booster
        // table are drawn, from 10 on all four.
        foreach (var (level, rows) in new[] { (9, new[] { 2, 3 }), (10, new[] { 0, 1, 2, 3 }) })
        {
            OpenHome(data => data.Level = level);
            var chest = Entry.uIChestReward;
            var (golds, boosters, names) = (new HashSet<int>(), new HashSet<int>(), new HashSet<string>());
            for (var draw = 0; draw < 400; draw++)
            {
                // Clearing IsOpening lets the same chest draw again without its reward being
                // claimed.
                chest.IsOpening = false;
                chest.Open();
                (golds, boosters, names).Item1.Add(chest.Reward1Count);
                boosters.Add(chest.Reward2Count);
                names.Add(chest.Reward2Name);
            }

            // Range(8, 13) is 8 to 20. SetEquals fails on a missing value as well as on a foreign
            // one, which is why so many draws are made.
            Assert.True(golds.SetEquals(Enumerable.Range(8, 13)), string.Join(" ", golds.Order()));
            Assert.True(boosters.SetEquals([1, 2]));
            Assert.True(names.SetEquals(rows.Select(row => chest.buyPropConfig.PropBuyDatas[row].PropName)), string.Join(" ", names));
        }
    }

    // A chest opens once its goal is reached; a claim moves the goal on, and a star chest spends its goal's stars.
    [Theory]
    [InlineData(false, 6, 0, 5, 300, true, 8, 300, 0)]
    [InlineData(false, 5, 0, 5, 300, false, 5, 300, 0)]
    [InlineData(false, 101, 0, 100, 300, true, 100, 300, 0)]
    [InlineData(true, 1, 520, 5, 500, true, 5, 1000, 20)]
    [InlineData(true, 1, 499, 5, 500, false, 5, 500, 499)]
    [InlineData(true, 1, 1000, 5, 1000, true, 5, 1000, 0)]
    public void AChestOpensAtItsGoalAndMovesItOn(bool isStar, int level, int stars, int levelGoal, int starGoal, bool opens, int levelGoalAfter, int starGoalAfter, int starsAfter)
    {
        // The level has to exceed its goal (6 opens at 5, 5 does not), while stars only have to
        // reach theirs. With 520 stars and a goal of 500, 20 stay and the goal becomes 1000. Goals
        // of 100 levels and 1000 stars stay where they are.
        OpenHome(data => (data.Level, data.StarCount, data.LevelChestGoal, data.StarChestGoal) = (level, stars, levelGoal, starGoal));
        if (isStar)
            GameHelper.ClickStarChestButton();
        else
            GameHelper.ClickLevelChestButton();
        Assert.Equal(opens, Entry.uIChestReward.Owner.IsActive);
        if (opens)
        {
            // The button is pressed twice, a second apart. The toggle is switched off before the
            // second press, so the claim goes through without a video to answer.
            GameHelper.ClickChestGetButton();
            Run(1);
            Entry.uIChestReward.AdsCheckToggle.IsOn = false;
            GameHelper.ClickChestGetButton();
            Run(1);
        }

        Assert.Equal((levelGoalAfter, starGoalAfter, starsAfter), (Data.LevelChestGoal, Data.StarChestGoal, Data.StarCount));
        // A claimed chest sends its event exactly once, and a chest that stays shut sends none.
        Assert.Equal(opens ? 1 : 0, Channel.Calls.Count(call => call == $"onEventAnalytics node_count {(isStar ? "A04" : "A03")}"));
    }

    [Fact]
    public void TheShopsGoldVideoGivesThirtyGold()
    {
        OpenHome();
        GameHelper.ClickUIMainShopGoldPack();
        AnswerVideo(true);
        Run(3);
        Assert.Equal(30, Data.Gold);
        Assert.Contains("onEventAnalytics node_count A12", Channel.Calls);
    }

    [Fact]
    public void AnEmptyPigBankAsksForNoVideo()
    {
        OpenHome();
        GameHelper.ClickUIPigBankAdsButton();
        Assert.Equal("金币大于0才能提取!", Entry.uitip.TipText.Text);
        Assert.DoesNotContain(Channel.Calls, call => call.StartsWith("showRewardVideoAd", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePigBankIsEmptiedOnItsFifthVideo()
    {
        OpenHome(data => data.PigBankGold = 130);
        var bank = Entry.uIPigBank;
        for (var video = 1; video <= 5; video++)
        {
            // The label counts the videos still to watch, from x5 down to x1, and the gold stays
            // in the bank until the last of them.
            Assert.Equal((130, $"x{6 - video}"), (Data.PigBankGold, bank.AdsText.Text));
            GameHelper.ClickUIPigBankAdsButton();
            AnswerVideo(true);
            Step();
        }

        Run(5);
        Assert.Equal((0, 130), (Data.PigBankGold, Data.Gold));
        Assert.Contains("onEventAnalytics node_count A08", Channel.Calls);
    }

    [Fact]
    public void TheBundlesFourthVideoGivesFiveOfEachBoosterTwoHundredGoldAndAnHour()
    {
        OpenHome();
        UIHelper.Open(Entry.uIBundle);
        for (var video = 1; video <= 4; video++)
        {
            Assert.Equal($"x{5 - video}", Entry.uIBundle.AdsText.Text);
            GameHelper.ClickUIBundleAdsButton();
            AnswerVideo(true);
            Step();
        }

        Run(8);
        Assert.Equal((5, 5, 5, 5), (Data.MagnetCount, Data.ClockCount, Data.LightCount, Data.FreezeCount));
        Assert.Equal((200, 0), (Data.Gold, Data.SpecialBundleTime));
        // Run(8) has used about eight of the 3600 seconds, so the lower bound leaves ten.
        Assert.InRange(VitManager.Instance.CurrentInfiniteVitTime, 3590, 3600);
    }

    [Fact]
    public void TheSpecialPackShowsItsTimeLeftAndEachPackSendsItsOwnEvent()
    {
        // No video is answered in this test: with both counters at 100, opening the shop page is
        // enough to send A10 and A11.
        OpenHome(data => (data.WatchNumbers[GameConst.MasterBundleAd], data.WatchNumbers[GameConst.SuperBundleAd]) = (100, 100));
        var shop = Entry.uimain.ShopPage;
        shop.SetSpecialBundleTime(3600);
        Assert.Equal("剩余时间\r\n01:00:00", shop.SpecialBundle.Require<ShoppingPack>().SpecialTimeText.Text);
        Entry.uimain.ShopButton.IsOn = true;
        Run(2);
        Assert.Contains("onEventAnalytics node_count A10", Channel.Calls);
        Assert.Contains("onEventAnalytics node_count A11", Channel.Calls);
    }

    [Fact]
    public void ARivalsLevelIsFiftyToSeventyNine()
    {
        OpenHome();
        var levels = Enumerable.Range(0, 2000).Select(_ => GameHelper.GetRandomRankInfo().RankCount).ToHashSet();
        Assert.True(levels.SetEquals(Enumerable.Range(50, 30)), string.Join(" ", levels.Order()));
    }

    /// <summary>
    /// The offer is drawn while the home page opens, so this reopens it with seeds 1, 2, 3 and so
    /// on until the wanted type comes up. The loop has no limit: pass only a type that a fresh home
    /// page can draw.
    /// </summary>
    private UIVitAd OpenWithOffer(UIVitAd.UIVitAdType type)
    {
        for (var seed = 1; ; seed++)
        {
            OpenHome(seed: seed);
            if (Entry.uiVitAd.CurrentType == type)
                return Entry.uiVitAd;
        }
    }
}
