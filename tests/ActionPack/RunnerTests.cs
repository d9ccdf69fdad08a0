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
            while (score.getBossHp() > 2 * RunningMan.playerDamage && score.getPlayerHp() > 0)
                player.Tap(Spot.Center);
            PackPlay.ExpectLoss(player, timeout: 40);
        },
        seed);

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void TheBoutNeedsTheWantedHealth(int spare, bool isFought) => PackScript.Run(Level, 0, player =>
    {
        player.Find<RunningMan>().itemNode.IsActive = false;
        Player.Instance.setCurHp(RunningMan.minHealth + spare);
        RunnerPlay.Dash(player);
        player.Expect(player.Sees("FightUI") == isFought);
    });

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
        ui.setHpBar(30, 20);
        Assert.True(Vector2.Distance(new(233.4f, 80), ui.hpBar.Rect.SizeDelta) < 0.01f);
        var healthy = ui.hpBar.Color;
        ui.setHpBar(19, 20);
        Assert.NotEqual(healthy, ui.hpBar.Color);
        ui.setTargetLine(20);
        Assert.Equal(-234.4f, ui.line.AnchoredPosition.X, 0.01f);

        ui.showAddHpText(30);
        ui.showMinuHpText(-15);
        Assert.Equal(("+30", "-15"), (ui.addHpText.Text, ui.minuHpText.Text));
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
        foreach (var item in level.itemNode.Children)
        {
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
            for (var step = 0; step < 60; step++)
                player.MoveBy(side * 8, 0, seconds: 1 / 30f);
            edges.Add(runner.LocalPosition.X);
        }

        player.Expect(edges[0] is >= 6 and <= 6.4f && edges[1] is >= -6.4f and <= -6, $"stopped at {string.Join(", ", edges)}");
    });

    [Theory]
    [InlineData(1, 95, 100)]
    [InlineData(2, 5, 0)]
    public void AHeartOrASlimeKeepsHealthWithinAHundredAndGoes(int type, int health, int kept) => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<RunningMan>();
        var items = level.itemNode.Children;
        var item = items.First(each => each.Children[0].Tag == Player.ItemTag + type);
        foreach (var other in items.Where(each => each != item))
            other.IsActive = false;
        Player.Instance.setCurHp(health);
        level.m_Player.Position = item.Children[0].Position.WithY(level.m_Player.Position.Y) + Vector3.Back * 3;

        player.Tap("Bt_StartGame");
        player.Wait(0.4f);
        player.Hold((540, 400), 1.5f);
        player.Expect(Player.Instance.getCurHp() == kept && !item.IsActive, $"health {Player.Instance.getCurHp()}");
    });
}
