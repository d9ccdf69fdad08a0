/*
 * Plays the tug of war, level 2, by scripts that PackScript.Run hands a player. Taps raise a power
 * that drains by the frame, the power is judged against a safe band, and the result moves the
 * rope's Lead until a side wins or time runs out. TugPlay.Begin starts the round and gives the
 * level's controller, on which some scripts call OnChangePower and UpdateSafeArea directly. The
 * Band helper finds the safe band by trying out powers, and so changes the power.
 */
using Pacifolium.ActionPack;
using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

public sealed class TugTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void SixTapsASecondWin(int difficulty) => PackScript.Run(2, difficulty, TugPlay.Win);

    [Fact]
    public void WithNoTapsTheWholeTeamLandsInThePie() => PackScript.Run(2, 0, player =>
    {
        var level = TugPlay.Begin(player);
        // The warning must show while the round still runs at 9.8 seconds, and the round must end
        // within 0.4 more, so an untouched rope is lost after about ten seconds.
        player.Wait(9.8f);
        Assert.True(player.Sees("WarningUI") && level.IsStartGame);
        player.WaitUntil(() => !level.IsStartGame, 0.4f);
        player.Wait(5);
        Assert.Equal(4, player.FindAll<PaintSplat>().Count());
        // The player's own members must be below zero height and the other team's must not, so the
        // check fails if the wrong side falls.
        Assert.All(
            player.FindAll<BHPlayerController>(),
            each => Assert.Equal(each.m_RoleEnum == TeamStateEnum.SELF, each.Owner.Position.Y < 0));
        player.ExpectVibration();
        PackPlay.ExpectLoss(player, 0.6f);
    });

    [Fact]
    public void AStalemateIsLostOnTimeWithoutAFall() => PackScript.Run(2, 0, player =>
    {
        var level = TugPlay.Begin(player);
        var began = Time.Now;
        while (level.IsStartGame)
        {
            // Pulling past the middle and then letting the rope slip back keeps Lead near zero, so
            // neither side wins. Both waits also watch IsStartGame, or they would hang when time
            // runs out.
            TugPlay.PullUntil(player, () => level.Lead > 0 || !level.IsStartGame);
            player.WaitUntil(() => level.Lead < 0 || !level.IsStartGame);
        }

        Assert.Equal(40, Time.Now - began, 0.3f);
        player.Wait(0.7f);
        Assert.All(player.FindAll<BHPlayerController>(), each => Assert.Equal(BHEOLESTATE.MOVE, each.m_CurrentRoleState));
        PackPlay.ExpectLoss(player, 0.5f);
    });

    [Fact]
    public void ATapAddsTenAndEachFrameDrainsTheRowsShare() => PackScript.Run(2, 0, player =>
    {
        TugPlay.Begin(player);
        var bar = player.Find("progressbar_1").Require<UiImage>();
        player.Press((760, 640));
        player.Step();
        var tapped = bar.FillAmount;
        player.Release();
        // The step after the release is not measured, so the one that follows it shows the drain
        // alone.
        player.Step();
        var before = bar.FillAmount;
        player.Step();

        // The first row drains 100 x 0.22 / 90 power a frame, which is this much of the bar.
        const float Drain = 0.22f / 90;
        // By the time the bar is read, the tap's 0.1 may have lost one frame's drain or two, which
        // allows about 0.0950 to 0.0977.
        Assert.InRange(tapped, 0.1f - 2 * Drain - 0.0001f, 0.1f - Drain + 0.0001f);
        Assert.Equal(before - Drain, bar.FillAmount, 0.0001f);
    });

    [Fact]
    public void TheBandHoldsBothEdgesAndJumpsOnlyAsOftenAsTheRowAllows() => PackScript.Run(2, 5, player =>
    {
        var level = TugPlay.Begin(player);
        // The first band starts at 51 and reaches past 100, so only 50 of its powers exist. After
        // a jump it lies wholly on the scale and holds 51, both edges included.
        Assert.Equal((51, 50), Band(level));
        foreach (var jump in Enumerable.Range(0, 12))
        {
            var before = Band(level);
            level.UpdateSafeArea();
            var (low, width) = Band(level);
            Assert.Equal(51, width);
            Assert.InRange(low, 1, 50);
            // The row allows nine jumps, numbered 0 to 8 here; later calls must leave the band
            // where it was.
            if (jump >= 9)
                Assert.Equal(before, (low, width));
        }
    });

    [Fact]
    public void TheRopeDecidesFourUnitsOut() => PackScript.Run(2, 0, player =>
    {
        var level = TugPlay.Begin(player);
        var began = Time.Now;
        while (level.IsStartGame)
        {
            // The power is topped up before each step, so the drain cannot take it out of the band
            // and the rope moves at a steady speed.
            level.OnChangePower(75, false);
            player.Step();
        }

        // At 0.4 a second one frame moves the rope less than 0.01, so the round must end on the
        // frame that reaches 4.
        Assert.InRange(level.Lead, 4, 4.01f);

        // The first row's distance of 0.8 moves the rope at 0.4 a second.
        Assert.Equal(4 / (0.5f * 0.8f), Time.Now - began, 0.1f);
    });

    [Fact]
    public void TheMarkersStandAtTheirShareOfTheBar() => PackScript.Run(2, 5, player =>
    {
        var level = TugPlay.Begin(player);
        var bar = player.Find("progressbar_1");
        var (width, end, band) = (bar.Rect.Width, bar.Require("bar"), player.Find("SafeArea"));
        Assert.Equal(width * (0.51f - 0.5f), band.LocalPosition.X, 0.01f);
        for (var jump = 0; jump < 4; jump++)
        {
            level.UpdateSafeArea();
            var (low, _) = Band(level);
            // Positions count from the middle of the bar, so a band that starts at 30 stands a
            // fifth of the width to the left.
            Assert.Equal(width * (low / 100f - 0.5f), band.LocalPosition.X, 0.01f);
        }

        foreach (var power in new[] { 0, 30, 100 })
        {
            // The large drop empties the power, which stops at zero, so the next call sets it
            // exactly. A power of 30 puts the end 0.7 of the width left of its full place.
            level.OnChangePower(-1000, false);
            level.OnChangePower(power, false);
            Assert.Equal(width * power / 100 - width, end.LocalPosition.X, 0.01f);
        }
    });

    [Fact]
    public void MembersStandOnAlternateSidesOfTheRopeAndCloserAsTheyPull() => PackScript.Run(2, 0, player =>
    {
        var members = player.FindAll<BHPlayerController>();
        void ExpectStandOff(float distance) => Assert.All(members, member =>
        {
            // Even siblings of the player's team stand on the positive side and odd ones on the
            // negative; the other team mirrors them.
            var side = (member.m_RoleEnum == TeamStateEnum.SELF ? 1 : -1) * (member.Owner.SiblingIndex % 2 == 0 ? 1 : -1);
            Assert.Equal(side * distance, member.Owner.LocalPosition.Z, 0.001f);
        });
        ExpectStandOff(0.4f);
        TugPlay.Begin(player);
        ExpectStandOff(0.22f);
    });

    /// <summary>The lowest power in the band, and how many whole powers it covers.</summary>
    private static (int Low, int Width) Band(BHManController level)
    {
        // All 101 whole powers are tried, and the level is left with a power of 100.
        var inside = Enumerable.Range(0, 101).Where(power =>
        {
            level.OnChangePower(-1000, false);
            level.OnChangePower(power, false);
            return level.CheckIsInSafeArea();
        }).ToList();
        // A gap in the band would make the count smaller than the span from first to last.
        Assert.Equal(inside.Count, inside[^1] - inside[0] + 1);
        return (inside[0], inside.Count);
    }
}
