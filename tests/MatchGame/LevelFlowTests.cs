/*
 * Follows a level from its table row through the draw of items, the start panel and the load to
 * play and reward. Most tests set the player's data in OpenHome, start with StartLevel or
 * PlayGame, and then read the shared data, panels and heap. Some replace the level table to get
 * known numbers or a failure. Fixed seeds make random choices repeatable, and videos wait until
 * AnswerVideo ends them, which decides when such a level may begin.
 */
using System.Text.Json.Nodes;
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class LevelFlowTests : MatchTest
{
    [Fact]
    public async Task EveryLevelCanBeDrawnFromWhatIsUnlockedByThen()
    {
        OpenHome();
        var table = JsonNode.Parse(Entry.LevelConfig)!;
        for (var level = 1; level <= GameConst.LevelsInTable; level++)
        {
            // A level is drawn while the one before it is still being played.
            Data.UnLockItemGruops = [.. Data.LockItemGruops.Take((level - 2) / 5)];
            // Integer division unlocks no group up to level 6, one from level 7 and two from level
            // 12. For level 1, -1 / 5 rounds towards zero and also gives none.
            var locked = ItemCatalog.Groups.Where(group => !Data.UnLockItemGruops.Contains(group.Key)).SelectMany(group => group.Items);
            var row = LevelRow.Of(table, level);
            var kinds = (await GameHelper.GetLoadingLocations(level, table, Entry.UnlockItemConfig))
                .CountBy(location => Path.GetFileName(location)).ToList();

            // A repeated item reuses a kind already drawn, and each item comes as a pair: 10 items
            // with 3 repeats make 7 kinds and 20 objects.
            Assert.Equal(row.ItemCount - row.RepeatCount, kinds.Count);
            Assert.Equal(2 * row.ItemCount, kinds.Sum(kind => kind.Value));
            Assert.Empty(kinds.Select(kind => kind.Key).Intersect(locked.Select(kind => kind.Name)));
        }
    }

    [Fact]
    public void ALevelTakesItsRowsNumbersAndLevelsBeyondTheTableReuseRowsTwentyFiveToAHundred()
    {
        // Each row's numbers derive from its id, so a result tells which row it came from: row 7
        // gives 10 items, 3 repeats and 107 seconds.
        var rows = Enumerable.Range(1, 100).Select(id => $"\"{id}\": {{ \"ItemCount\": {id + 3}, \"RepeatCount\": {id % 4}, \"Time\": {id + 100} }}");
        var table = JsonNode.Parse($"{{ {string.Join(", ", rows)} }}")!;
        OpenHome(data => data.Level = 7);
        var clock = GameManager.Instance;
        GameHelper.InitLevelData(table);
        Assert.Equal((7, 10, 3, 107f), (clock.Level, clock.ItemCount, clock.RepeatCount, clock.MaxLevelTime));

        Data.Level = 150;
        GameHelper.InitLevelData(table);
        Assert.Equal(150, clock.Level);
        // The row for level 150 is not known here, but in each row the time is id + 100 and the
        // item count id + 3, so they must differ by 97 if both come from the same one.
        Assert.Equal(clock.MaxLevelTime - 97, clock.ItemCount);
        var drawn = Enumerable.Range(0, 2000).Select(i => LevelRow.IdFor(101 + i)).ToHashSet();
        // The 2000 levels must between them reach each of the 76 ids from 25 to 100 and no other.
        // Level 100 itself still uses its own row.
        Assert.True(drawn.SetEquals(Enumerable.Range(25, 76)), string.Join(" ", drawn.Order()));
        Assert.Equal(100, LevelRow.IdFor(100));
    }

    [Fact]
    public void EachPageButtonOpensItsOwnPage()
    {
        OpenHome();
        string[] pages = ["showFeedback", "showMoreGame", "showPrivacyPolicy"];
        GameHelper.ClickUIMainFeedbackButton();
        GameHelper.ClickUIMainMoreGameButton();
        GameHelper.ClickUIMainPrivateButton();
        Assert.Equal(pages, Channel.Calls.Where(pages.Contains));
    }

    // A level starts on a point or on unlimited time, and only unlimited time makes it free. A win gives a point back, up to the cap.
    [Theory]
    [InlineData(1, 1, 0, true, 1)]
    [InlineData(2, 0, 600, true, 1)]
    [InlineData(2, 0, 0, false, 0)]
    [InlineData(3, 8, 0, true, 5)]
    [InlineData(3, 3, 0, true, 3)]
    public void ALevelStartsOnAPointOrOnUnlimitedTime(int level, int vitality, int unlimited, bool starts, int vitalityAfterWin)
    {
        OpenHome(data => (data.Level, data.Vit, data.InfinitVitTime) = (level, vitality, unlimited));
        GameHelper.ClickPlayButton();
        // Exactly one panel opens: the start panel, or the offer of vitality if the player can't
        // afford the level.
        Assert.Equal((starts, !starts), (Entry.uiplay.Owner.IsActive, Entry.uiVitAd.Owner.IsActive));
        Assert.Equal(starts ? "" : "体力不足!", Entry.uitip.Owner.IsActive ? Entry.uitip.TipText.Text : "");
        if (!starts)
            return;

        GameHelper.PlayGame();
        Step(5);
        // Stock above the cap is cut at the start: 8 points become 5, not 7. Unlimited time leaves
        // the points alone, even at 0.
        Assert.Equal(unlimited > 0 ? vitality : Math.Min(vitality - 1, 5), Data.Vit);
        Assert.Equal(level == 1, Channel.Calls.Contains("onEventAnalytics node_count A02"));
        Game.platform.ItemClearEvent.Raise();
        // The win adds one point, also to a level started on unlimited time, but 5 stays 5.
        Assert.Equal(vitalityAfterWin, Data.Vit);
    }

    [Fact]
    public void FromLevelTenOneOwnedBoosterIsChosenAtRandom()
    {
        var chosen = new HashSet<(bool, bool)>();
        // Eight seeds must produce both choices; a fixed preference would leave just one entry in
        // the set.
        for (var seed = 1; seed <= 8; seed++)
        {
            OpenHome(data => (data.Level, data.MagnetCount, data.ClockCount) = (10, 1, 1), seed: seed);
            GameHelper.ClickPlayButton();
            var play = Entry.uiplay;
            // Exactly one of the two may be chosen, though both are in stock.
            Assert.True(play.IsUseMagnet() != play.IsUseClock(), $"seed {seed}");
            Assert.False(play.WatchAdToggle.IsOn || play.WatchAdToggle.Owner.IsActive);
            chosen.Add((play.IsUseMagnet(), play.IsUseClock()));
        }

        Assert.Equal(2, chosen.Count);
    }

    [Fact]
    public void AFailedPreparationGivesThePointBackAndGoesHome()
    {
        OpenHome(data => data.Vit = 7);
        // An empty table has no row for level 1, so the preparation fails after the start has been
        // paid for.
        Entry.LevelConfig = "{}";
        StartLevel();

        Assert.Contains("no row 1", Assert.Single(TakeErrors()));
        // The player is back at 7 points, above the cap of 5, so the refund must not be cut to it.
        Assert.Equal((7, Tips.LevelFailedToLoad), (Data.Vit, Entry.uitip.TipText.Text));
        Assert.True(Entry.uimain.Owner.IsActive && !Entry.uITransition.Owner.IsActive && ReferenceGame.Current is null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelStartsOnceHoweverTheFreeBoosterVideoEnds(bool isWatched)
    {
        OpenHome(data => data.Level = 10);
        StartLevel();
        // At level 10, with no booster owned, the level waits for the video, so the heap is still
        // empty.
        Assert.Empty(Heap.Root.Children);
        AnswerVideo(isWatched);
        // A second answer must change nothing; if it started the level again, the heap count below
        // would be too high.
        AnswerVideo(true);
        Step(5);

        Assert.Equal(2 * GameManager.Instance.ItemCount, Heap.Root.Children.Count);
        Assert.Equal(isWatched, PropManager.Instance.IsUseMagnet || PropManager.Instance.IsUseClock);
    }

    // Winning level 4 or 9 sets its two boosters' stocks, whatever they were; the others are left alone.
    [Theory]
    [InlineData(4, 9, 0, 2, 2, 5, 5)]
    [InlineData(4, 0, 7, 2, 2, 5, 5)]
    [InlineData(9, 5, 5, 5, 5, 1, 1)]
    [InlineData(9, 5, 5, 5, 5, 0, 1)]
    [InlineData(5, 5, 5, 5, 5, 5, 5)]
    [InlineData(8, 5, 5, 5, 5, 5, 5)]
    public void WinningLevelFourOrNineSetsItsBoosterStocks(int level, int light, int freeze, int lightAfter, int freezeAfter, int magnet, int magnetAfter)
    {
        OpenHome(data => (data.Level, data.LightCount, data.FreezeCount, data.MagnetCount, data.ClockCount) = (level, light, freeze, magnet, 5));
        StartLevel();
        Game.platform.ItemClearEvent.Raise();
        // The clock stock starts at 5 and is touched only by winning level 9, which sets it to 1.
        var clockAfter = level == 9 ? 1 : 5;
        // The stocks are read without running a frame, so they must be set while the event is
        // being raised.
        Assert.Equal((lightAfter, freezeAfter, magnetAfter, clockAfter), (Data.LightCount, Data.FreezeCount, Data.MagnetCount, Data.ClockCount));
    }

    [Fact]
    public void TheComboWindowShortensAndRunsOut()
    {
        OpenHome();
        StartLevel();
        var windows = new List<float>();
        for (var merge = 0; merge < 16; merge++)
        {
            Game.platform.Combo();
            windows.Add(Game.platform.MaxComboTime);
        }

        // Merges one to four allow 10 seconds for the next, five to nine allow 8, and from the
        // tenth on 6.
        Assert.Equal([10, 10, 10, 10, 8, 8, 8, 8, 8, 6, 6, 6, 6, 6, 6, 6], windows);
        Assert.Equal("x15", Game.uigame.MaxComboCountText.Text);
        Run(6.1f);
        // Once the 6 seconds have run out the multiplier falls back to x1, but the points stay: 1
        // + 2 + … + 14 = 105, plus 14 twice, is 133.
        Assert.Equal(("x1", 105 + 2 * 14), (Game.uigame.MaxComboCountText.Text, GameManager.Instance.ComboCount));
    }

    [Fact]
    public void WhatOutlivesTheLevelEndsQuietly()
    {
        OpenHome(data => (data.Level, data.LightCount, data.FreezeCount) = (6, 1, 1));
        StartLevel();
        GameHelper.ClickFreezeProp();
        GameHelper.ClickLightProp();
        Game.uigame.AddComboCount(15);
        Game.uiwin.Show();
        GameHelper.ClickUIPasueHomeButton();
        // The run outlasts the freeze's minute, so each effect reaches its end after the level has
        // gone.
        Run(61);

        // The end of the freeze must not set the clock running once the player has left.
        Assert.True(GameManager.Instance.IsLevelTimePasue);
        Assert.False(PropManager.Instance.IsInLightProp || PropManager.Instance.IsInFreezeProp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTrayHoldsAFullHeap(int seed)
    {
        OpenHome(data => data.Level = 100, seed: seed);
        StartLevel();
        // Declining the free booster lets the level begin without a magnet or clock, so the heap
        // stays full.
        AnswerVideo(false);
        Run(8);
        Assert.True(Heap.Root.Children.Count >= 120);
        // Each item is checked after eight seconds of settling, so one that was pushed over the
        // rim or fell through fails with its name and place.
        Assert.All(Heap.Root.Children, item => Assert.True(TrayPlan.Holds(item.Position), $"{item.Name} at {item.Position}"));
    }

    [Theory]
    [InlineData("45", true)]
    [InlineData("4x", false)]
    [InlineData("-3", false)]
    public void TheDeveloperPanelTakesOnlyGoodNumbers(string seconds, bool isGood)
    {
        OpenHome();
        // The developer button exists only when the game is opened with the dev flag.
        Assert.Null(Scenes.FindObject("Developer"));
        OpenHome(dev: true);
        Scenes.FindObject("Developer")!.Require<UiButton>().Clicked.Raise();
        var panel = Scenes.Find<UITest>()!;
        // Despite its name, this input sets the level's length in seconds.
        panel.LevelNumInput.Text = seconds;
        panel.ResetLevel();
        Step(5);

        // Bad input leaves the time at 120, starts no level and shows a tip.
        Assert.Equal(isGood ? 45 : 120, GameManager.Instance.MaxLevelTime);
        Assert.Equal((isGood, !isGood), (ReferenceGame.Current is not null, Entry.uitip.Owner.IsActive));
    }
}
