using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

public sealed class BridgeTests
{
    private const int Level = 4;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void BridgesOfEachLengthCanBeCrossed(int difficulty) => PackScript.Run(Level, difficulty, BridgePlay.Win);

    [Fact]
    public void TapsOutOfTurnDoNothingAndTheClockRunsOut() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<BridgeGame>();
        var way = BridgePlay.Watch(player);
        var deadline = Time.Now + level.stageTime;
        player.Tap(level.endPos.Position);
        player.Tap(way[1]);
        player.Expect(level.isCanPlay && level.curRow == 0);

        BridgePlay.Cross(player, way);
        player.Tap(way[^1]);
        player.Expect(level.isCanPlay);

        player.WaitUntil(() => !level.IsAlive, level.stageTime);
        player.Expect(MathF.Abs(Time.Now - deadline) < 0.1f);
        PackPlay.ExpectLoss(player);
    });
}
