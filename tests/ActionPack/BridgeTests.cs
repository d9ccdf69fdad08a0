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

    [Fact]
    public void EachRowsSafePaneIsEitherOfItsTwo() => PackScript.Run(Level, 5, player =>
    {
        var level = player.Find<BridgeGame>();
        var seen = new HashSet<int>();
        for (var draw = 0; draw < 100; draw++)
        {
            level.createRandomStage();
            Assert.Equal(level.glassLine, level.resultList.Count);
            foreach (var (row, pane) in level.resultList.Index())
                Assert.InRange(pane, 2 * row + 1, 2 * row + 2);
            seen.UnionWith(level.resultList);
        }

        Assert.Equal(Enumerable.Range(1, 2 * level.glassLine), seen.Order());
    });

    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 7)]
    public void TheRevealTakesTheRowsOutTime(int difficulty, float seconds) => PackScript.Run(Level, difficulty, player =>
    {
        var level = player.Find<BridgeGame>();
        player.Tap("Bt_StartGame");
        player.Wait(0.3f);
        player.Tap(Spot.Center);
        var tapped = Time.Now;
        player.WaitUntil(() => level.isCanPlay, seconds + 3);

        // The card that asks to remember stays 1 s and fades in 0.3 s before the reveal.
        player.Expect(MathF.Abs(Time.Now - tapped - 1.3f - seconds) < 0.2f, $"took {Time.Now - tapped} s");
    });
}
