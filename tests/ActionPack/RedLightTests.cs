using DravoFramework;
using Pacifolium.ActionPack;
using Pacifolium.Tour;
using Zeph;

namespace Pacifolium.Tests.ActionPack;

public sealed class RedLightTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(5, 2)]
    public void RunningOnlyOnGreenWins(int difficulty, int seed) => PackScript.Run(0, difficulty, RedLightPlay.Win, seed);

    [Fact]
    public void AFingerHeldStillUnderARedLightLoses() => PackScript.Run(0, 0, player =>
    {
        var level = RedLightPlay.Begin(player);
        player.Press((540, 500));
        player.WaitUntil(() => !level.IsSafeState, 5);
        Assert.True(level.m_IsStartGame);
        player.Step(2);
        Assert.False(level.m_IsStartGame);
        PackPlay.ExpectLoss(player, 1.2f);
    });

    [Fact]
    public void GreenLightsShortenToAFloorAndTimeRunsOutOnEveryone() => PackScript.Run(0, 5, player =>
    {
        var level = RedLightPlay.Begin(player);
        foreach (var expected in new[] { 3.5f, 3.7f, 3.4f, 3.1f, 2.8f, 2.5f, 2.5f })
        {
            var began = Time.Now;
            player.WaitUntil(() => !level.IsSafeState, 5);
            Assert.Equal(expected, Time.Now - began, 0.1f);
            player.WaitUntil(() => level.IsSafeState, 2.1f);
        }

        player.WaitUntil(() => !level.m_IsStartGame, 5);
        Assert.All(player.FindAll<PlayerController>(), runner => Assert.True(runner.onGetIsNoOperastate()));
        PackPlay.ExpectLoss(player, 1.2f);
    });

    [Fact]
    public void TheFenceStopsThePlayerWhoCanStillRunAlongIt() => PackScript.Run(0, 0, player =>
    {
        RedLightPlay.Begin(player);
        var runner = player.Find<PlayerController>(each => each.IsPlayer).Owner;
        runner.Position = new(FieldSet.HalfWidth - 8, 0, -500);
        player.Drag((540, 500), (700, 660), 0.1f, lift: false);
        player.Wait(3);
        Assert.InRange(runner.Position.X, FieldSet.HalfWidth - 8, FieldSet.HalfWidth - 1);
        Assert.True(runner.Position.Z > -485, $"stuck at {runner.Position}");
    });

    [Fact]
    public void BadObstacleCellsAreSkippedAndACrowdedFieldGivesUp() => PackScript.Run(0, 0, player =>
    {
        List<string> logged = [];
        void Note(LogEntry entry) => logged.Add(entry.Text);
        Log.Written += Note;
        LoadConfigData._Map_level1Manager.GetList()[^1].level_obstacle = 200;
        LoadConfigData._Map_level1_obstacleManager.GetList()[^1].level_obstacle = "x;3;9;";
        var level = Resources.Require<Template>(PackLevels.RedLight).Instantiate();
        level.Require<WoodenManController>().onInitData(9, null, null);
        Log.Written -= Note;
        player.Step();

        var obstacles = level.GetAllBelow<ObstacleController>(includeInactive: true);
        Assert.InRange(obstacles.Count, 10, 60);
        Assert.All(obstacles, each => Assert.Equal(ObstacleType.Windmill, each.m_ObstacleType));
        Assert.Equal(3, logged.Count(text => text.StartsWith("Skipped")));
        Assert.Equal(200 - obstacles.Count, logged.Count(text => text.StartsWith("Found no room")));
    });

    [Fact]
    public void RunnersThatDiveToOneSpotLandApart() => PackScript.Run(0, 0, player =>
    {
        var level = RedLightPlay.Begin(player);
        var spots = Enumerable.Range(0, 6).Select(_ => level.ClearLanding(new(FieldSet.HalfWidth - 30, 0, 100))).ToList();
        foreach (var spot in spots)
        {
            Assert.InRange(spot.X, -FieldSet.HalfWidth, FieldSet.HalfWidth);
            Assert.All(spots.Where(other => other != spot), other => Assert.True(Vector3.Distance(spot, other) >= 12, $"{spot} {other}"));
        }
    });
}
