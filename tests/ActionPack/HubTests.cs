/*
 * Tests the hub of the action pack, its saved record and the panels between levels, with written
 * records and reported results in place of played levels. Open stores a record and starts the game
 * on the pack's scene; OpenPanel then removes the ticket and reports a win or a loss to the hub;
 * OpenBonus clicks on through the win and account panels to the bonus. From there the tests call
 * the handlers of the panels directly, step the game, and read the record, the texts or the scene.
 */
using Pacifolium.ActionPack;
using Pacifolium.Platform;
using Zeph;

namespace Pacifolium.Tests.ActionPack;

public sealed class HubTests : RuntimeTest
{
    /// <summary>
    /// Compared as text with what the hub stores, so the order of the fields counts as well as
    /// their values.
    /// </summary>
    private const string DefaultRecord =
        """{"m_GameDifficulty":0,"m_GameProessIndex":0,"m_PlayerHaveGoldCount":0,"m_IsReadlyUseFreeTimesUI":true}""";

    /// <summary>
    /// Looked up at each use, because a test may start the game more than once and needs the hub of
    /// the latest start.
    /// </summary>
    private static DuzavGameController Hub => DuzavGameController.instance!;

    /// <summary>
    /// The cases are text that isn't JSON, a JSON null, a value of the wrong type, and three
    /// numbers out of range. Each must end up under the damaged key, with the default record in its
    /// place.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"m_GameDifficulty":"high"}""")]
    [InlineData("""{"m_GameDifficulty":-1}""")]
    [InlineData("""{"m_GameProessIndex":7}""")]
    [InlineData("""{"m_PlayerHaveGoldCount":-5}""")]
    public void ABadRecordIsKeptLoggedAndReplaced(string text)
    {
        Open(text);
        Assert.Equal((DefaultRecord, text), (Prefs.GetString(SaveData.Key), Prefs.GetString(SaveData.DamagedKey)));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void ResettingRemovesOnlyThePacksRecord()
    {
        Open(DefaultRecord);
        // A key outside the pack, which would be lost if the reset cleared the whole store.
        Prefs.Set("PlayerData", "kept");
        DuzavGameController.onDeteSaveData();
        Assert.Equal((false, true), (Prefs.Has(SaveData.Key), Prefs.Has("PlayerData")));
    }

    [Fact]
    public void AWinIsSavedAtOnceAndCountsUpOnce()
    {
        OpenPanel("""{"m_GameProessIndex":2,"m_PlayerHaveGoldCount":10}""", hub => hub.onSmallGameWinCB(7));
        // The panel still shows the old 10 and level 3, which is index 2 counted from 1, while the
        // record already holds 10 + 7 = 17 and index 3.
        Assert.Equal(("回合 1  关卡3", "10"), (Text("list_01/leveldes"), Text("goldparent/count")));
        Assert.Equal(new SaveData { m_GameProessIndex = 3, m_PlayerHaveGoldCount = 17 }, SaveData.Read());

        Scenes.Find<ResultWinController>()!.onClickNextlevelCB();
        // The figure grows by 2 a step and is held at 17 instead of reaching 18; the second 17
        // shows that it stays there.
        foreach (var shown in new[] { "12", "14", "16", "17", "17" })
        {
            Step();
            Assert.Equal(shown, Text("goldparent/count"));
        }

        Assert.Equal(new SaveData { m_GameProessIndex = 3, m_PlayerHaveGoldCount = 17 }, SaveData.Read());
        // Index 3 means three levels won, the fourth to be fought, two still to come, and the
        // account as the last node.
        Assert.Equal("Win Win Win Fighting NoFight NoFight Account",
            string.Join(' ', Scenes.FindAll<ProessItemCtrl>().Select(node => node.State)));
    }

    [Fact]
    public void LeavingTheFailPanelRestoresGravity()
    {
        OpenPanel(DefaultRecord, hub => hub.onSmallGameLoseCB(0));
        // Gravity is static and outlives the scene, so a value left at -50 would carry over to the
        // catalog.
        Assert.Equal(-50, Physics3D.Gravity.Y);
        Scenes.Find<ResultFailController>()!.onClickQuitDuzavCB();
        Assert.Equal(-9.81f, Physics3D.Gravity.Y);
        Step(5);
        Assert.Equal(SceneNames.Catalog, Scenes.Active.Name);
    }

    [Fact]
    public void GivingTheBonusUpAddsNothing()
    {
        OpenBonus().onClickBtn_ADGiveUpStart();
        // The 40 is the gold of the win that OpenBonus reports. Giving up keeps it, moves on to
        // the next round and goes back to the first level.
        Assert.Equal((1, 0, 40), (SaveData.Read().m_GameDifficulty, SaveData.Read().m_GameProessIndex, Hub.m_CurrentTotalGoldCount));
    }

    [Fact]
    public void WhereverThePaperIsDroppedTheCardFlipsAndPays()
    {
        var totals = new HashSet<int>();
        // Thirteen moments from 110 to 170 frames, each in a newly started game, so the paper is
        // dropped at different places.
        for (var frames = 110; frames < 175; frames += 5)
        {
            var bonus = OpenBonus();
            bonus.onClickBtn_FreeStart();
            Step(frames);
            Tap();
            // Tap has already stepped the game, so the range leaves room around a speed of 30
            // downwards.
            Assert.InRange(bonus.Owner.Require("Paper_Blue").Require<Body3D>().Velocity.Y, -30.5f, -29.9f);
            Run(4);
            Assert.True(bonus.Owner.Require("Paper_Red").Up.Y < -0.99f, $"dropped after {frames} frames");
            var times = bonus.Owner.Require("Canvas/times").Require<UiText>().Text;
            Assert.Matches(@"^X(2|2\.[1-9]|3)$", times);
            Assert.Equal(times, bonus.Owner.Require("Paper_Red/times").Require<WorldText>().Text);
            bonus.onClickBtn_YesCB();
            Assert.True(SaveData.Read() is { m_GameDifficulty: 1, m_IsReadlyUseFreeTimesUI: true }, $"dropped after {frames} frames");
            totals.Add(SaveData.Read().m_PlayerHaveGoldCount);
        }

        // Doubling the 40 gold gives 80 and tripling it 120, so the drops must include both the
        // poorest and the best result.
        Assert.Equal((80, 120), (totals.Min(), totals.Max()));
    }

    /// <summary>
    /// The two cases at 1.9 fix the multiplier at 2.5: 3 gold make 7.5, paid as 8, and 5 gold make
    /// 12.5, paid as 12, the even neighbour each time.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 20)]
    [InlineData(3.4f, 10, 20)]
    [InlineData(3, 10, 21)]
    [InlineData(1.9f, 3, 8)]
    [InlineData(1.9f, 5, 12)]
    [InlineData(0.56f, 10, 30)]
    public void ThePayoutGrowsWithNearnessAndRoundsHalvesToEven(float distance, int gold, int paid) =>
        Assert.Equal(paid, Level_07_Controller.Payout(Level_07_Controller.Multiplier(distance), gold));

    [Fact]
    public void TheWinPanelThrowsItsMoneyStraightDownAndOnlyItAndTheFailPanelOfferAWayOut()
    {
        OpenPanel(DefaultRecord, hub => hub.onSmallGameWinCB(5));
        var win = Scenes.Find<ResultWinController>()!.Owner;
        var template = win.Require("settlement_02/model/Money");
        // Single also demands that just one model be active at this moment, before the next one
        // falls.
        var money = template.Parent!.Children.Single(each => each.IsActive).Require<Body3D>();
        Assert.Equal(new Vector3(0, -500, 0), money.Velocity);
        Assert.Equal(template.Position, money.Owner.Position);
        Assert.NotNull(win.Find("Canvas/QuitDuzav"));

        Scenes.Find<ResultWinController>()!.onClickNextlevelCB();
        Step();
        Scenes.Find<LevelStart>()?.Owner.DestroyNow();
        Hub.onSmallGameLoseCB(0);
        Assert.NotNull(Scenes.Find<ResultFailController>()!.Owner.Find("Canvas/QuitDuzav"));
    }

    [Fact]
    public void TheAccountPanelHasNoWayOutButOn()
    {
        // Index 5 is the last level of a round, so its win leads on to the account panel and not
        // to another level.
        OpenPanel("""{"m_GameProessIndex":5}""", hub => hub.onSmallGameWinCB(40));
        Scenes.Find<ResultWinController>()!.onClickNextlevelCB();
        Assert.Null(Scenes.Find<ResultAccountController>()!.Owner.Find("Canvas/QuitDuzav"));
    }

    /// <summary>
    /// Rounds count from 0 and stages from 1, with 6 as the top: round 4 gives stage 5, while
    /// rounds 5 and 9 both give 6. Level 4 is the bridge and level 5 the run, each with a stage
    /// index of its own.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(4, 4, 5)]
    [InlineData(5, 4, 6)]
    [InlineData(9, 4, 6)]
    [InlineData(3, 5, 4)]
    [InlineData(7, 5, 6)]
    public void FromRoundSixOnLevelsKeepTheTopDifficulty(int round, int level, int stage)
    {
        Open($$"""{"m_GameDifficulty":{{round}},"m_GameProessIndex":{{level}}}""");
        Scenes.Find<LevelStart>()!.CloseStart();
        Assert.Equal(stage, level == 4 ? BridgeGame.curStageIndex : RunningMan.curStageIndex);
    }

    [Fact]
    public void TheLineBehindTheNodesIsTheBarLessSixty()
    {
        Open(DefaultRecord);
        Run(0.2f);
        var (line, bar) = (Scenes.FindObject("Canvas/UI/line")!.Rect, Scenes.FindObject("Canvas/UI/proess")!.Rect);
        Assert.Equal(bar.Width - 60, line.Width, 0.01f);
    }

    /// <summary>
    /// In the record, true means that the free try is gone. The bonus then offers a restart or
    /// giving up, and with false just the free play.
    /// </summary>
    [Theory]
    [InlineData(true, "BtRestart BtNoRestart")]
    [InlineData(false, "bt_freeplay")]
    public void TheBonusOffersItsFreeTryOnlyUntilItIsSpent(bool isSpent, string offered)
    {
        var bonus = OpenBonus($$"""{"m_GameProessIndex":5,"m_IsReadlyUseFreeTimesUI":{{(isSpent ? "true" : "false")}}}""");
        // The filter keeps the order of this array, which the expected strings must follow.
        var shown = new[] { "bt_freeplay", "BtRestart", "BtNoRestart" }.Where(name => bonus.Owner.Require("Canvas/" + name).IsActive);
        Assert.Equal(offered, string.Join(' ', shown));
    }

    [Fact]
    public void GivingUpStartsTheRoundAgainFromItsFirstLevelAndKeepsItsGold()
    {
        OpenPanel("""{"m_GameProessIndex":3,"m_PlayerHaveGoldCount":60}""", hub => hub.onSmallGameLoseCB(0));
        Scenes.Find<ResultFailController>()!.onClickNoRetryCB();
        // Index and round are left at their defaults of 0, so the comparison proves the return to
        // the first level as well as the 60 gold.
        Assert.Equal(new SaveData { m_PlayerHaveGoldCount = 60 }, SaveData.Read());
        Scenes.Find<LevelStart>()!.CloseStart();
        Step();
        Assert.NotNull(Scenes.Find<WoodenManController>());
    }

    [Fact]
    public void TheTicketTakesNoTapUntilItsAnimationAllowsIt()
    {
        Open(DefaultRecord);
        var ticket = Scenes.Find<LevelStart>()!.Owner.Require<Animator>();
        Tap();
        Assert.Equal("StartTicket", ticket.State);
        // Called by hand in place of the animation, so the test need not wait for it. The same tap
        // that did nothing before must now tear the ticket.
        Scenes.Find<LevelStart>()!.CanClick();
        Tap();
        Assert.Equal("StartPass", ticket.State);
    }

    [Theory]
    [InlineData(true, "Canvas/BtNextLevel")]
    [InlineData(false, "Canvas/BtNoRestart")]
    public void APanelsWayOnShowsAfterASecond(bool isWin, string button)
    {
        OpenPanel(DefaultRecord, hub => (isWin ? (Action<int>)hub.onSmallGameWinCB : hub.onSmallGameLoseCB)(isWin ? 5 : 0));
        var panel = Scenes.Find<ResultPanel>()!.Owner.Require(button);
        // Looks at 0.95 s and again at 1.05 s, on either side of the second.
        Run(0.95f);
        Assert.False(panel.IsActive);
        Run(0.1f);
        Assert.True(panel.IsActive);
    }

    [Fact]
    public void FifteenMoneyModelsFallAFifthToThreeTenthsOfASecondApart()
    {
        OpenPanel(DefaultRecord, hub => hub.onSmallGameWinCB(5));
        var shelf = Scenes.Find<ResultWinController>()!.Owner.Require("settlement_02/model");
        // The first model is there as soon as the panel opens, so the list begins with its time
        // and the count with 1. The other 14 take at most 14 * 0.3 = 4.2 s, inside the limit of 6
        // in the loop.
        var drops = new List<float> { Time.Now };
        for (var count = 1; drops.Count < 15 && Time.Now < drops[0] + 6; Step())
        {
            var now = shelf.Children.Count(each => each.IsActive);
            if (now > count)
                drops.Add(Time.Now);
            count = now;
        }

        // Longer than the longest gap, so a sixteenth model would show up in the count.
        Run(1);
        Assert.Equal(15, shelf.Children.Count(each => each.IsActive));
        // A drop is noticed at the step after it happens, hence the 0.02 s of slack at each end.
        Assert.All(drops.Zip(drops.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 0.2f - 0.02f, 0.3f + 0.02f));
    }

    [Fact]
    public void TheAccountFigureIsThrownDownAtTen()
    {
        OpenPanel("""{"m_GameProessIndex":5}""", hub => hub.onSmallGameWinCB(40));
        Scenes.Find<ResultWinController>()!.onClickNextlevelCB();
        Step();
        var figure = Scenes.Find<ResultAccountRoleCtrl>()!.Owner.Require<Body3D>();
        Assert.InRange(figure.Velocity.Y, -10.5f, -9.9f);
    }

    private static string Text(string path) => Scenes.FindObject(path)!.Require<UiText>().Text;

    /// <summary>
    /// Steps after the press and again after the release, so the game meets them in separate
    /// frames.
    /// </summary>
    private void Tap()
    {
        Runtime.Feed.FingerDown(0, new(540, 960));
        Step();
        Runtime.Feed.FingerUp(0);
        Step();
    }

    /// <summary>
    /// The record is written in the callback given to StartGame, since it has to be stored before
    /// the hub reads it.
    /// </summary>
    private void Open(string record)
    {
        StartGame(new() { Scene = SceneNames.ActionPack }, () => Prefs.Set(SaveData.Key, record));
        Step();
    }

    private void OpenPanel(string record, Action<DuzavGameController> report)
    {
        Open(record);
        Scenes.Find<LevelStart>()!.Owner.DestroyNow();
        report(Hub);
    }

    /// <summary>
    /// By default the record stands at the last level with the free try unspent and no gold, so the
    /// 40 reported here are all there is to multiply. Each click needs the panel that the one
    /// before it opened, so their order is fixed.
    /// </summary>
    private Level_07_Controller OpenBonus(string record = """{"m_GameProessIndex":5,"m_IsReadlyUseFreeTimesUI":false}""")
    {
        OpenPanel(record, hub => hub.onSmallGameWinCB(40));
        Scenes.Find<ResultWinController>()!.onClickNextlevelCB();
        Scenes.Find<ResultAccountController>()!.onClickNextlevelCB();
        Step();
        return Scenes.Find<Level_07_Controller>()!;
    }
}
