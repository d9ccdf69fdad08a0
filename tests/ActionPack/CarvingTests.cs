/*
 * Plays the candy-carving level through PackScript, with CarvingPlay to choose a candy and to win.
 * The tests press the middle of the screen for measured times and watch the clock, the warning,
 * the vibrations and the state of Level_02_Controller. The last one starts the app in the launcher
 * instead, and checks both ways back to its list of games.
 */
using Pacifolium.App;
using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

public sealed class CarvingTests
{
    private const int Level = 1;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryCandyCanBeCarvedAtTheTopDifficulty(int cover) =>
        PackScript.Run(Level, 5, player => CarvingPlay.Win(player, cover));

    [Fact]
    public void TheClockStartsWithTheFirstPressAndLosesWhenItRunsOut() => PackScript.Run(Level, 5, player =>
    {
        CarvingPlay.Choose(player);
        // Thirty seconds is more than the whole clock of 25, so the level would be lost here if
        // waiting counted.
        player.Wait(30);
        player.Tap(Spot.Center);
        var clock = player.Find("remaintime").Require<UiText>();
        player.Expect(clock.Text == "00:25" && clock.Color == Palette.Ink);
        // The clock rounds up: after 5.2 s the 19.8 left show as 00:20, and a second later 18.8
        // show as 00:19, by then in red.
        player.Wait(5.2f);
        player.Expect(clock.Text == "00:20" && clock.Color == Palette.Ink);
        player.Wait(1);
        player.Expect(clock.Text == "00:19" && clock.Color == new Color(1, 0, 0));
        player.Wait(13.8f);
        player.Expect(clock.Text == "00:05" && clock.Color == new Color(1, 0, 0));
        PackPlay.ExpectLoss(player);
    });

    [Fact]
    public void OnePressMayLastTheWarningAndOneSecondMore() => PackScript.Run(Level, 0, player =>
    {
        // The first row warns after 4 s of one press.
        CarvingPlay.Choose(player);
        var level = player.Find<Level_02_Controller>();
        List<int> buzzes = [];
        Device.Current.Vibrated += buzzes.Add;
        player.Press(Spot.Center);
        // The waits fall on both sides of each limit: 3.9 and 4.1 s around the warning, 4.9 and
        // 5.1 s around the loss.
        player.Wait(3.9f);
        player.Expect(!player.Sees("Canvas/Image") && level.m_IsStartGame);

        // A held needle buzzes 200 ms for the scratch and twice 150 ms a frame, and once warned 150 and 50.
        Assert.Equal([150, 200], buzzes.Distinct().Order());
        buzzes.Clear();
        player.Wait(0.2f);
        player.Expect(player.Sees("Canvas/Image"));
        player.Wait(0.8f);
        player.Expect(level.m_IsStartGame);
        // The list was emptied at 3.9 s, so it also holds the last tenth of a second before the
        // warning.
        Assert.Equal([50, 150, 200], buzzes.Distinct().Order());
        player.Wait(0.2f);
        player.Expect(!level.m_IsStartGame);
        player.Release();
        // Emptied again, so that the buzz of 1000 ms must come after the loss.
        buzzes.Clear();
        PackPlay.ExpectLoss(player);
        Assert.Contains(1000, buzzes);
    });

    [Fact]
    public void TheNeedleFollowsAtItsSpeedAndTheWinnerDancesBeforeTheReport() => PackScript.Run(Level, 5, player =>
    {
        CarvingPlay.Choose(player);
        Assert.Equal(0.15f, player.Find<SplineFollower>().Speed);
        var level = player.Find<Level_02_Controller>();
        while (level.m_IsStartGame)
        {
            player.Press(Spot.Center);
            // Presses last 1.6 s at most, with rests of 0.2 s between them, so that no single
            // press runs too long. The wait also ends with the level, which keeps the time of the
            // win exact.
            var until = Time.Now + 1.6f;
            player.WaitUntil(() => Time.Now >= until || !level.m_IsStartGame, 2);
            player.Release();
            if (level.m_IsStartGame)
                player.Wait(0.2f);
        }

        var won = Time.Now;
        // Just past the 0.5 s pause and the 0.3 s cut, so the dance must have begun.
        player.Wait(0.85f);
        var dance = player.Find("hero").Children[0].Require<Animator>();
        Assert.Equal("Gangnam Style", dance.State);

        // Half a second, the 0.3 s cut, then 0.6 of the dance.
        var due = won + 0.8f + 0.6f * dance.StateLength;
        player.WaitUntil(() => Scenes.Find<Pacifolium.ActionPack.ResultPanel>() != null, 10);
        Assert.Equal(due, Time.Now, 0.05f);
    });

    [Fact]
    public void TheLauncherOpensItWithoutAHubAndComesBack() => new FromLauncher().AssertPasses();

    /// <summary>
    /// Goes in twice, since there are two ways out: first by the Back button, then by the end of a
    /// round.
    /// </summary>
    private sealed class FromLauncher() : Play("launcher")
    {
        public override AppOptions Options => new() { Scene = "PackLauncher" };

        protected override void Script(Tour.Player player)
        {
            Open(player);
            player.Tap("Launcher/Back");
            player.Wait(0.2f);
            player.Expect(player.Sees("games") && Scenes.Find<Level_02_Controller>() == null);

            Open(player);
            CarvingPlay.Choose(player);
            // One press of 3 s must end the round long before the 25 s clock could, and the list
            // of games must then return without a tap.
            player.Hold(Spot.Center, 3);
            player.WaitUntil(() => player.Sees("games"), 5);
        }

        private static void Open(Tour.Player player)
        {
            player.Tap("games/Level_02");
            player.Tap("diffs/5");
        }
    }
}
