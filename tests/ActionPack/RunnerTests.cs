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
}
