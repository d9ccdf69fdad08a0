/*
 * Plays the glass bridge through PackScript and checks its layout, timing and rules against the
 * state of BridgeGame. Where a test needs the safe way, BridgePlay.Watch returns its panes in
 * order, one for each row, and BridgePlay.Cross walks them. Moments are read from Time.Now and
 * compared with the sum of the steps between them, within a small tolerance.
 */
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

    /// <summary>
    /// The camera stands 6.41 beyond the platform in each case, for example -3.59 - 6.41 = -10, so
    /// a change to the platform's place must move both figures.
    /// </summary>
    [Theory]
    [InlineData(0, 5, -3.59f, -10)]
    [InlineData(1, 6, -8.87f, -15.28f)]
    [InlineData(3, 7, -14.14f, -20.55f)]
    [InlineData(4, 8, -19.29f, -25.7f)]
    public void TheEndPlatformAndCameraStandByTheNumberOfRows(int difficulty, int rows, float platform, float camera) =>
        PackScript.Run(Level, difficulty, player =>
        {
            var level = player.Find<BridgeGame>();
            Assert.Equal(rows, level.glassLine);
            Assert.Equal(new Vector3(platform, -0.2f, 0), level.endPlane.LocalPosition);
            Assert.Equal(new Vector3(camera, 11, 0), level.camera2.LocalPosition);
        });

    [Fact]
    public void AWrongPaneBreaksHalfASecondAfterTheLandingAndTheFallBuzzesEveryThreeTenths() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<BridgeGame>();
        var way = BridgePlay.Watch(player);
        var rest = new Color(1, 1, 1, 34 / 255f);
        player.Wait(0.6f);
        // Rows have two panes each, so with five rows this checks panes 4 to 9 and leaves out the
        // first two rows.
        foreach (var pane in level.glassArr[4..(2 * level.glassLine)])
        {
            var tint = pane.Require<MeshRenderer>().Material!.Color;
            // White has channels that add up to 3, so the sum holds the errors of both opacity and
            // colour.
            Assert.True(MathF.Abs(tint.A - rest.A) + MathF.Abs(tint.R + tint.G + tint.B - 3) < 0.002f, $"{pane.Name}: {tint.A}");
        }

        List<float> buzzes = [];
        // Buzzes of another length are noted as -1 and filtered out below, so they can't upset the
        // gaps between those of 250 ms.
        Device.Current.Vibrated += ms => buzzes.Add(ms == 250 ? Time.Now : -1);
        var body = level.curPlayer.Require<Body3D>();
        var tapped = Time.Now;
        // The way holds one pane of the first row, so the one left over is the wrong one; Single
        // fails if that isn't so.
        player.Tap(level.glassArr[0..2].Except(way).Single());
        // The body is kinematic while the level moves it, and the end of that marks the start of
        // the fall.
        player.WaitUntil(() => !body.IsKinematic, 3);

        // A jump of 1 s, then half a second.
        Assert.Equal(tapped + 1.5f, Time.Now, 0.05f);
        player.WaitUntil(() => player.Sees("blood"), 5);
        var shakes = buzzes.Where(time => time > 0).ToList();
        Assert.True(shakes.Count >= 3, $"{shakes.Count} buzzes");
        Assert.All(shakes.Zip(shakes.Skip(1), (first, next) => next - first), gap => Assert.Equal(0.3f, gap, 0.03f));
    });

    [Fact]
    public void TheBridgeShattersARowEveryThreeTenthsAfterTheWinnersTurn() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<BridgeGame>();
        BridgePlay.Cross(player, BridgePlay.Watch(player));
        var tapped = Time.Now;
        player.Tap(level.endPos.Position);
        // With the five rows of difficulty 0 the panel is due 2 + 0.3 * 5 = 3.5 s after the tap,
        // well inside this limit.
        player.WaitUntil(() => Scenes.Find<Pacifolium.ActionPack.ResultPanel>() != null, 6);

        // The jump, half a second, the turn, half a second, then a row every 0.3 s.
        Assert.Equal(tapped + 2 + 0.3f * level.glassLine, Time.Now, 0.06f);
    });

    [Fact]
    public void TapsOutOfTurnDoNothingAndTheClockRunsOut() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<BridgeGame>();
        var way = BridgePlay.Watch(player);
        // Taken before the crossing, so the check at the end also proves that the clock runs on
        // during the jumps.
        var deadline = Time.Now + level.stageTime;
        // From the start neither the end platform nor a pane of the second row is in reach, so the
        // row must stay 0.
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
            // Panes are numbered from 1 across the rows: row 0 has 1 and 2, row 3 has 7 and 8.
            foreach (var (row, pane) in level.resultList.Index())
                Assert.InRange(pane, 2 * row + 1, 2 * row + 2);
            seen.UnionWith(level.resultList);
        }

        // A row whose safe side was fixed would leave one number out of all 100 draws.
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
        // The expected wait is 1.3 s longer than the reveal, 11.3 s in the first case, so 3 s more
        // is room enough.
        player.WaitUntil(() => level.isCanPlay, seconds + 3);

        // The card that asks to remember stays 1 s and fades in 0.3 s before the reveal.
        player.Expect(MathF.Abs(Time.Now - tapped - 1.3f - seconds) < 0.2f, $"took {Time.Now - tapped} s");
    });
}
