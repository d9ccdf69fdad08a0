/*
 * Checks offers, rewards and channel behaviour on the home screen by driving the whole game
 * through the helpers of `MatchTest`. A test alters the stored record before `OpenHome` starts the
 * game, acts through `GameHelper` or the entry's panels, lets frames pass and then reads `Data` or
 * the screen. The offer and banner tests also depend on the answers and call list of the fake
 * `Channel`.
 */
namespace Pacifolium.Tests;

public sealed class OfferTests : MatchTest
{
    [Fact]
    public void APackCompletedOutOfViewIsGrantedOnceWhenNextSeen()
    {
        // Two videos count as already watched, so the one answered below completes the pack.
        OpenHome(data => data.WatchNumbers[GameConst.MasterBundleAd] = 2);
        GameHelper.ClickUIMainMasterShoppingPack();
        StartLevel();
        AnswerVideo(true);
        Step(2);
        Assert.Equal(0, Data.LightCount);

        // The first return home pays out 3 and resets the count to 0; the second must find the
        // same numbers, or the pack was paid twice.
        for (var visit = 0; visit < 2; visit++)
        {
            GameHelper.ClickUIPasueHomeButton();
            Step(3);
            Assert.Equal((3, 0), (Data.LightCount, Keeper.GetWatchAdsCount(GameConst.MasterBundleAd)));
            StartLevel();
        }
    }

    [Fact]
    public void LeavingMidFlightKeepsTheGoldAndItsOddPart()
    {
        OpenHome();
        GameHelper.AddGoldEffect(Entry.uimain.PlayButton.Owner, 207);
        Run(2);
        // 207 is twenty coins of 10 and an odd 7. After two seconds only some coins have landed,
        // so the gold lies between 10 + 7 and 50 + 7.
        Assert.InRange(Data.Gold, 17, 57);
        GameHelper.ClickQuitToHome();
        Run(6);
        Assert.Equal(207, Data.Gold);
    }

    [Fact]
    public void ARowThatThePlayerLeavesGetsItsColourBack()
    {
        OpenHome();
        var page = Entry.uimain.RankPage;
        UiText Rank(int row) => page.RankList.Children[row].Require("NumText").Require<UiText>();
        page.UpdateRankList(true);
        Assert.Equal("∞", Rank(7).Text);

        // Level 80 moves the player from the last row to the first, so row 7 must take on a
        // rival's number and colour.
        Data.Level = 80;
        page.UpdateRankList(true);
        Assert.Equal((8, "8", Rank(3).Color), (page.RankList.Children.Count, Rank(7).Text, Rank(7).Color));
        Assert.NotEqual(Rank(3).Color, Rank(0).Color);
    }

    [Fact]
    public void TheSpecialOfferStartsByChanceOnlyWhenNoneRuns()
    {
        var opened = new List<bool>();
        for (var seed = 1; seed <= 20; seed++)
        {
            OpenHome(data => data.SpecialBundleTime = 0, seed: seed);
            opened.Add(Entry.uIBundle.Owner.IsActive);
            // The upper and lower bounds meet at 0 when no offer opened. A started one has 3600
            // seconds, less what the first frames take.
            Assert.InRange(Data.SpecialBundleTime, opened[^1] ? 3598 : 0, opened[^1] ? 3600 : 0);

            OpenHome(seed: seed);
            Assert.False(Entry.uIBundle.Owner.IsActive);
            Assert.InRange(Data.SpecialBundleTime, 2998, 3000);
        }

        Assert.Contains(true, opened);
        Assert.Contains(false, opened);
    }

    [Theory]
    [InlineData("", false, 0)]
    [InlineData("oppo", false, 2)]
    [InlineData("oppo", true, 0)]
    [InlineData("vivo", true, 2)]
    public void TheBannerRefreshesAsTheChannelWants(string channel, bool showsRanks, int refreshes)
    {
        Channel.Answers["getApkChannel"] = channel;
        Channel.Answers["getSDKConf"] = """{ "scene_banner_refresh_interval_time": 2 }""";
        OpenHome();
        Entry.uimain.RankButton.IsOn = showsRanks;
        // With an interval of 2 seconds, 4.5 seconds hold two refreshes, at about 2 and 4.
        Run(4.5f);
        Assert.Equal(refreshes, Channel.Calls.Count(call => call == "showDefaultBannerAd"));
    }
}
