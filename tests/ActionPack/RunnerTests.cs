/*
 * Plays the running level and the boxing bout that ends it, by scripts that PackScript.Run hands a
 * player. A script starts the run with a tap on Bt_StartGame, or lets RunnerPlay.Dash carry it to
 * the bout, and then reads RunningMan, FightUI and the health in Player.Instance. Many scripts
 * switch itemNode off first, so that nothing on the track changes the outcome. The stage index,
 * the boss's pauses and the player's health are reached through statics, so a script sets them
 * before the step that reads them.
 */
using Pacifolium.ActionPack;
using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

public sealed class RunnerTests
{
    private const int Level = 5;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryDifficultyCanBeWon(int difficulty) => PackScript.Run(Level, difficulty, RunnerPlay.Win);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ABoxerWhoStopsPunchingLosesHoweverManyAttacksWerePending(int seed) => PackScript.Run(
        Level,
        5,
        player =>
        {
            RunnerPlay.Dash(player);
            var score = player.Find<FightUI>();
            // Tapping stops once the boss has two punches' worth of health or less, where attacks
            // still pending could come close to winning. The second condition ends the loop if the
            // player is knocked out first.
            while (score.getBossHp() > 2 * RunningMan.playerDamage && score.getPlayerHp() > 0)
                player.Tap(Spot.Center);
            PackPlay.ExpectLoss(player, timeout: 40);
        },
        seed);

    /// <summary>
    /// The wanted health itself is enough: a spare of 0 fights, and one point less does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void TheBoutNeedsTheWantedHealth(int spare, bool isFought) => PackScript.Run(Level, 0, player =>
    {
        // With the items off, the health set on the next line is what the runner brings to the
        // end.
        player.Find<RunningMan>().itemNode.IsActive = false;
        Player.Instance.setCurHp(RunningMan.minHealth + spare);
        RunnerPlay.Dash(player);
        player.Expect(player.Sees("FightUI") == isFought);
    });

    /// <summary>
    /// A lone number is paired with 2, so "4" reads as (2, 4). A pair of numbers out of range drops
    /// only itself, as 2-7 does beside 4-1, but a part that does not parse empties the whole cell,
    /// as x-2 does beside 1-1.
    /// </summary>
    [Theory]
    [InlineData("-1", "")]
    [InlineData("4", "(2, 4)")]
    [InlineData("1-1;3-2", "(1, 1)(3, 2)")]
    [InlineData("2-7;4-1", "(4, 1)")]
    [InlineData("1-1;x-2", "")]
    [InlineData("1-1-1", "")]
    [InlineData("7", "")]
    [InlineData(null, "")]
    public void ACellGivesItsItemsAndAMalformedOneNone(string? cell, string items) =>
        Assert.Equal(items, string.Concat(TrackCell.Read(cell)));

    [Fact]
    public void TheBarAndItsLineFollowHealthOverAHundredAndTheNumbersGoInTheirFiftyFirstFrame() => PackScript.Run(Level, 0, player =>
    {
        var ui = GameUI.Instance;
        // The width is the first number over a hundred, not over the second: 0.3 of 778 is 233.4.
        // The second number only decides the colour.
        ui.setHpBar(30, 20);
        Assert.True(Vector2.Distance(new(233.4f, 80), ui.hpBar.Rect.SizeDelta) < 0.01f);
        var healthy = ui.hpBar.Color;
        // Health of 19 against a wanted 20 changes the colour, and exactly 20 counts as healthy
        // again.
        ui.setHpBar(19, 20);
        Assert.NotEqual(healthy, ui.hpBar.Color);
        ui.setHpBar(20, 20);
        Assert.Equal(healthy, ui.hpBar.Color);
        ui.setTargetLine(20);
        Assert.Equal(-234.4f, ui.line.AnchoredPosition.X, 0.01f);

        ui.showAddHpText(30);
        ui.showMinuHpText(-15);
        Assert.Equal(("+30", "-15"), (ui.addHpText.Text, ui.minuHpText.Text));
        // Both numbers must outlast fifty steps and be gone after one more, which pins the length
        // to the frame.
        player.Step(50);
        player.Expect(ui.addHpText.Owner.IsActive && ui.minuHpText.Owner.IsActive);
        player.Step();
        player.Expect(!ui.addHpText.Owner.IsActive && !ui.minuHpText.Owner.IsActive);
    });

    [Fact]
    public void TheTrackLiesInThreeLanesFiveApartAndTheRunnerStopsSteeringAtSix() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<RunningMan>();
        Assert.NotEmpty(level.itemNode.Children);
        Assert.Equal(-80, level.itemNode.LocalPosition.Z);
        foreach (var item in level.itemNode.Children)
        {
            // The lanes are four apart across the track; the five of the test's name is the
            // spacing of rows along it, checked on the next line.
            Assert.Contains(item.LocalPosition.X, new[] { -4f, 0, 4 });
            Assert.Equal(0, item.LocalPosition.Z % 5, 0.001f);
        }

        level.itemNode.IsActive = false;
        player.Tap("Bt_StartGame");
        player.Wait(0.4f);
        player.Press((540, 400));
        var runner = level.m_Player;
        var edges = new List<float>();
        foreach (var side in new[] { 1, -1 })
        {
            // Sixty moves of 8 drag the finger 480 to the right over two seconds, and the second
            // pass brings it back as far, which must carry the runner from one edge to the other.
            for (var step = 0; step < 60; step++)
                player.MoveBy(side * 8, 0, seconds: 1 / 30f);
            edges.Add(runner.LocalPosition.X);
        }

        // The extra 0.4 leaves room for the move that crosses 6, since steering stops only after
        // it.
        player.Expect(edges[0] is >= 6 and <= 6.4f && edges[1] is >= -6.4f and <= -6, $"stopped at {string.Join(", ", edges)}");
    });

    /// <summary>
    /// Types 1 and 2 leave health within 0 to 100. Types 3 to 5 take 10, 15 and 12 from a health of
    /// 5 and carry it below zero.
    /// </summary>
    [Theory]
    [InlineData(1, 95, 100, "gone")]
    [InlineData(2, 5, 0, "gone")]
    [InlineData(3, 5, -5, "stays")]
    [InlineData(4, 5, -10, "broken")]
    [InlineData(5, 5, -7, "stays")]
    public void AHeartOrASlimeKeepsHealthWithinAHundredAndGoes(int type, int health, int kept, string fate) => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<RunningMan>();
        var items = level.itemNode.Children;
        // The type is the number that ends the tag of the item's first child. The other items go,
        // so that the change in health comes from this one alone.
        var item = items.First(each => each.Children[0].Tag == Player.ItemTag + type);
        foreach (var other in items.Where(each => each != item))
            other.IsActive = false;
        Player.Instance.setCurHp(health);
        // The runner is put in the item's lane, a short way before it and at its own height, so
        // that holding the finger down runs it into the item.
        level.m_Player.Position = item.Children[0].Position.WithY(level.m_Player.Position.Y) + Vector3.Back * 3;

        player.Tap("Bt_StartGame");
        player.Wait(0.4f);
        player.Hold((540, 400), 1.5f);
        player.Expect(Player.Instance.getCurHp() == kept, $"health {Player.Instance.getCurHp()}");
        // An item that is wholly inactive is gone; one that is active but whose first child is not
        // counts as broken.
        var left = !item.IsActive ? "gone" : item.Children[0].IsActive ? "stays" : "broken";
        player.Expect(left == fate, $"the {type} is {left}");
    });

    [Fact]
    public void EachDifficultyReadsItsOwnColumnOfTheTrack() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<RunningMan>();
        var rows = DravoFramework.LoadConfigData._Config_runlevelManager.Rows();
        // The index is static and outlives the loop, so its value is kept and put back at the end.
        var kept = RunningMan.curStageIndex;
        for (var column = 1; column <= 6; column++)
        {
            RunningMan.curStageIndex = column;
            // The column is found by its field name, so column 3 is compared with level_run_prop_3
            // in every row.
            var field = typeof(Config_runlevel).GetField($"level_run_prop_{column}")!;
            Assert.All(rows.Index(), row => Assert.Equal((string)field.GetValue(row.Item)!, level.getlineItems(row.Index)));
        }

        // There is no seventh column, and asking for it gives empty text rather than an exception.
        RunningMan.curStageIndex = 7;
        Assert.Equal("", level.getlineItems(0));
        RunningMan.curStageIndex = kept;
    });

    [Fact]
    public void TheRunnerGoesSixHundredthsAStepTimesTheRowsSpeed() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<RunningMan>();
        level.itemNode.IsActive = false;
        player.Tap("Bt_StartGame");
        player.Wait(0.4f);
        player.Press((540, 400));
        // One step lets the press take hold before the starting point is read.
        player.Step();
        var from = level.m_Player.Position.Z;
        player.Wait(1);

        // The first row runs at 2.8, fifty steps a second.
        Assert.Equal(0.06f * 2.8f * 50, level.m_Player.Position.Z - from, 0.2f);
    });

    [Fact]
    public void TheBoxersMeetTwoAndAHalfApartAndAPunchLeavingOneHealthFightsOn() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<RunningMan>();
        level.itemNode.IsActive = false;
        RunnerPlay.Dash(player);
        Assert.Equal(level.end_Pos.LocalPosition.Z - 2.5f, level.m_Player.LocalPosition.Z, 0.1f);
        Assert.Equal(level.end_Pos.LocalPosition.Z, level.m_Boss.LocalPosition.Z, 0.1f);

        var score = FightUI.Instance;
        // One blow leaves exactly 1 health, so the bout has to go on, and the next blow ends it.
        score.setPlayerHp(RunningMan.bossDamage + 1);
        player.WaitUntil(() => score.getPlayerHp() <= 1, 5);
        // Two steps give the level time to end the bout, if it wrongly took 1 health for a
        // knockout.
        player.Step(2);
        Assert.True(level.getIsFighting(), "knocked out with 1 health");
        player.WaitUntil(() => !level.getIsFighting(), 5);
        player.Expect(score.getPlayerHp() < 1);
        player.WaitUntil(() => Scenes.Find<ResultFailController>() != null, 10);
    });

    [Fact]
    public void TheWinIsReportedThreeSecondsAfterTheBossLiesStill() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<RunningMan>();
        RunnerPlay.Dash(player);
        RunnerPlay.Box(player);
        // The three seconds are counted from when m_win_Player becomes active.
        player.WaitUntil(() => level.m_win_Player.IsActive, 10);
        var still = Time.Now;
        player.WaitUntil(() => Scenes.Find<ResultWinController>() != null, 5);
        Assert.Equal(still + 3, Time.Now, 0.05f);
    });

    [Fact]
    public void TheBossPausesBetweenItsLeastAndMostPauseAndATenthMore() => PackScript.Run(Level, 0, player =>
    {
        player.Find<RunningMan>().itemNode.IsActive = false;
        (RunningMan.bossAttactMinJG, RunningMan.bossAttactMaxJG) = (1, 1);
        // Both bounds were set to 1 before the bout begins, so a pause can differ from one second
        // only by the added tenth.
        RunnerPlay.Dash(player);
        var boss = Boss.Instance.animator;
        var pauses = new List<float>();
        var guardSince = Time.Now;
        // Pauses are measured at the edges: one ends on the first frame of a punch and the next
        // starts on the first frame without one. The loop also stops if the bout ends early, and
        // the count below then fails.
        for (var wasPunching = false; pauses.Count < 6 && RunningMan.Instance.getIsFighting(); player.Step())
        {
            var isPunching = Boxer.Punches.Contains(boss.State);
            if (isPunching && !wasPunching)
                pauses.Add(Time.Now - guardSince);
            if (!isPunching && wasPunching)
                guardSince = Time.Now;
            wasPunching = isPunching;
        }

        Assert.Equal(6, pauses.Count);
        // The first pause is left out because it is counted from the end of the dash, not from a
        // punch. The rest may run over by 0.04 for the frames between looks.
        Assert.All(pauses[1..], pause => Assert.InRange(pause, 1 - 0.02f, 1.1f + 0.04f));
    });
}
