using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

public sealed class MarblesTests
{
    private const int Level = 3;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    public void EveryDifficultyCanBeWon(int difficulty) => PackScript.Run(Level, difficulty, MarblesPlay.Win);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FewerMarblesOrATieLoses(int marblesIn) => PackScript.Run(Level, 0, player =>
    {
        player.Tap("Bt_StartGame");
        for (var i = 0; i < LevelFour.MarblesEach; i++)
            MarblesPlay.Throw(player, i < marblesIn ? new(0, 490) : new(300, -200));
        player.Wait(4);
        var ring = player.Find<GlassBaalCollider>();
        player.Expect((ring.player_score, ring.enemy_score) == (marblesIn, 1));
        PackPlay.ExpectLoss(player);
    });

    [Fact]
    public void AShortSwipeOrAnEarlyPressThrowsNothing() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<LevelFour>();
        player.Tap("Bt_StartGame");
        player.Hold((540, 900), 1);
        player.Drag((540, 500), (540, 580), 0.2f);
        player.Wait(0.2f);
        player.Expect(level.CanThrow);
    });
}
