/*
 * Plays the red light, green light level through scripted touches and checks its light timing,
 * losing rules, fence, starting field, gauge, guns and finish. The scripts run on level index 0;
 * those that need the round under way call RedLightPlay.Begin, which also returns the level.
 * IsSafeState on the level tells green from red, and m_IsStartGame turns false when the round
 * ends. PlayerController drives all forty runners, and IsPlayer picks out the one under the
 * finger.
 */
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
    [InlineData(5, 3)]
    [InlineData(5, 4)]
    [InlineData(3, 5)]
    public void RunningOnlyOnGreenWins(int difficulty, int seed) => PackScript.Run(0, difficulty, RedLightPlay.Win, seed);

    [Fact]
    public void AFingerHeldStillUnderARedLightLoses() => PackScript.Run(0, 0, player =>
    {
        var level = RedLightPlay.Begin(player);
        // The finger never moves after this press, so touching the screen is enough to be caught.
        player.Press((540, 500));
        player.WaitUntil(() => !level.IsSafeState, 5);
        // The round is still on in the frame the light turns red, and the loss follows within two
        // more frames.
        Assert.True(level.m_IsStartGame);
        player.Step(2);
        Assert.False(level.m_IsStartGame);
        PackPlay.ExpectLoss(player, 1.2f);
    });

    [Fact]
    public void GreenLightsShortenToAFloorAndTimeRunsOutOnEveryone() => PackScript.Run(0, 5, player =>
    {
        var level = RedLightPlay.Begin(player);
        // Later green lights last half a second beyond their full gauge, so the gauge times are
        // 3.5, 3.2, 2.9, 2.6, 2.3, 2 and 2 seconds: 0.3 less each time down to a floor of 2. Each
        // pass ends as the light turns green again, which makes the next start time exact to a
        // frame.
        foreach (var expected in new[] { 3.5f, 3.7f, 3.4f, 3.1f, 2.8f, 2.5f, 2.5f })
        {
            var began = Time.Now;
            player.WaitUntil(() => !level.IsSafeState, 5);
            Assert.Equal(expected, Time.Now - began, 0.1f);
            player.WaitUntil(() => level.IsSafeState, 2.1f);
        }

        // No finger was ever down, so only the clock can end this round, and it must put all the
        // runners out of action, not just the player.
        player.WaitUntil(() => !level.m_IsStartGame, 5);
        Assert.All(player.FindAll<PlayerController>(), runner => Assert.True(runner.onGetIsNoOperastate()));
        PackPlay.ExpectLoss(player, 1.2f);
    });

    [Fact]
    public void TheFenceStopsARunnerThatKeepsOnAndLetsItBackAway() => PackScript.Run(0, 0, player =>
    {
        RedLightPlay.Begin(player);
        var runner = player.Find<PlayerController>(each => each.IsPlayer).Owner;
        runner.Position = new(FieldSet.HalfWidth - 8, 0, -500);
        // The finger stays down after the drag, so the runner keeps heading diagonally into the
        // fence.
        player.Drag((540, 500), (700, 660), 0.1f, lift: false);
        player.Wait(1);
        var stopped = runner.Position;
        Assert.InRange(stopped.X, FieldSet.HalfWidth - 8, FieldSet.HalfWidth);
        player.Wait(1);
        // The distance covers both axes, so a runner pushing at an angle must stop dead and not
        // slide along the fence.
        Assert.True(Vector3.Distance(stopped, runner.Position) < 0.01f, $"{stopped} then {runner.Position}");
        // The press began at (540, 500). This point lies 160 pixels to the other side of it on
        // both axes, which reverses the direction without lifting the finger.
        player.MoveTo((380, 340), 0.05f);
        player.Wait(0.3f);
        Assert.True(runner.Position.X < stopped.X - 5 && runner.Position.Z < stopped.Z - 5, $"{stopped} then {runner.Position}");
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    public void RunnersStartApartNearTheLineAtTheirOwnPaces(int difficulty, int seed) => PackScript.Run(0, difficulty, player =>
    {
        // The field is read before the round begins, while the runners still stand where they were
        // placed.
        var runners = player.FindAll<PlayerController>();
        var start = runners.Single(each => each.IsPlayer).Owner.Position;
        Assert.Equal(40, runners.Count);
        foreach (var runner in runners)
        {
            var place = runner.Owner.Position;
            Assert.InRange(place.X, start.X - 140, start.X + 140);
            Assert.InRange(place.Z, start.Z - 30, start.Z + 30);
            Assert.All(runners.Where(other => other != runner), other => Assert.True(Vector2.Distance(place.XZ, other.Owner.Position.XZ) >= 12));
        }

        // The ranges above would also pass if the runners stood bunched together, so these two ask
        // that some stand near the edges of the area, which is 280 wide and 60 deep.
        Assert.Contains(runners, runner => MathF.Abs(runner.Owner.Position.Z - start.Z) > 25);
        Assert.Contains(runners, runner => MathF.Abs(runner.Owner.Position.X - start.X) > 120);

        var speeds = runners.Where(each => !each.IsPlayer).Select(each => each.moveSpeed).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, 10, 50));
        Assert.Contains(speeds, speed => speed < 20);
    }, seed);

    [Fact]
    public void TheGaugeFillsOverTheGreenLightAndTheHeadsTurnAndTheLineShowsTheLight() => PackScript.Run(0, 0, player =>
    {
        var level = RedLightPlay.Begin(player);
        var gauge = level.Owner.Require("Canvas/tipparent/daojishi/proess").Require<UiImage>();
        var line = level.Owner.Require("LineBox").Require<MeshRenderer>();
        var fills = new List<float>();
        var reds = 0;
        while (reds < 3)
        {
            var wasSafe = level.IsSafeState;
            player.Step();
            Assert.Equal(level.IsSafeState ? new Color(0, 1, 0) : new Color(1, 0, 0), line.Material!.Color);
            fills.Add(gauge.FillAmount);
            // Goes on only in the frame where green turns to red. The last fill belongs to that
            // frame, so ^16 is 15 frames or a quarter of a second earlier and ^46 three quarters.
            // A gauge full at the first and not at the second filled about half a second before
            // the light changed.
            if (!wasSafe || level.IsSafeState)
                continue;

            // The first green light ends as its gauge fills; the later ones half a second after, with the head turned back.
            if (++reds == 1)
                Assert.True(fills[^16] < 1, "full a quarter of a second before the first red light");
            else
                Assert.True(fills[^16] >= 1 && fills[^46] < 1, $"full too soon or too late before red light {reds}");
        }
    });

    [Fact]
    public void EachShotComesFromAnotherGunThanTheLastAndShowsForHalfASecond() => PackScript.Run(0, 0, player =>
    {
        var level = player.Find<WoodenManController>();
        var lines = player.FindAll<BatteryController>().Select(gun => gun.Owner.Require("line").Require<Line>()).ToList();
        // No line has index -1, so the first shot may come from any gun.
        var last = -1;
        for (var shot = 0; shot < 16; shot++)
        {
            var target = new SceneObject().At(shot * 7, 0, -300);
            level.onShootMoveRole(target);
            // The line is read two frames after the shot, again at about 0.43 seconds and last at
            // about 0.55, which brackets the half second it shows. Its end point is 10 above the
            // target's position.
            player.Step(2);
            var drawn = lines.FindAll(line => line.Points.Length == 2);
            Assert.Single(drawn);
            Assert.Equal(target.Position + new Vector3(0, 10, 0), drawn[0].Points[1]);
            Assert.NotEqual(last, lines.IndexOf(drawn[0]));
            last = lines.IndexOf(drawn[0]);
            player.Wait(0.4f);
            Assert.Equal(2, drawn[0].Points.Length);
            player.Wait(0.12f);
            Assert.Empty(drawn[0].Points);
        }
    });

    [Fact]
    public void AWinnerDivesFiftyOnAndTheSongKeepsAtLeastItsPitch() => PackScript.Run(0, 0, player =>
    {
        RedLightPlay.Begin(player);
        player.Wait(0.6f);
        var song = Resources.Require<AudioClip>(PackBehaviour.SoundFolder + "bgm_level_1");
        var singer = player.FindAll<AudioSource>().Single(source => source.Clip == song && source.IsPlaying);
        // A song longer than four seconds is sped up to last four, so 6 seconds would give a pitch
        // of 1.5. A shorter one plays at its normal pitch and is not slowed down.
        Assert.Equal(MathF.Max(1, song.Length / 4), singer.Pitch, 0.001f);

        var runner = player.Find<PlayerController>(each => each.IsPlayer);
        // Ten short of the line, the runner crosses it within the one second allowed below.
        runner.Owner.Position = new(0, 0, FieldSet.FinishZ - 10);
        player.Press((540, 500));
        player.MoveTo((540, 700), 0.05f);
        player.WaitUntil(runner.onGetIsNoOperastate, 1);
        // Taken as the runner stops obeying the finger, so the distance measured later is the dive
        // alone and none of the run up to the line.
        var crossed = runner.Owner.Position.Z;
        player.Step();
        Assert.True(runner.Owner.GetBelow<Animator>()!.Speed == 2, $"{runner.Owner.GetBelow<Animator>()!.State} {runner.m_CurrentRoleState} {runner.Owner.GetBelow<Animator>()!.Speed}");
        player.Release();
        player.Wait(2.5f);
        // Read a frame into the slide.
        Assert.InRange(runner.Owner.Position.Z - crossed, 48.5f, 50.01f);
    });
}
