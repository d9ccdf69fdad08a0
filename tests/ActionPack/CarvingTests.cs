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
        player.Wait(30);
        player.Tap(Spot.Center);
        var clock = player.Find("remaintime").Require<UiText>();
        player.Expect(clock.Text == "00:25" && clock.Color == Palette.Ink);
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
        player.Press(Spot.Center);
        player.Wait(3.9f);
        player.Expect(!player.Sees("Canvas/Image") && level.m_IsStartGame);
        player.Wait(0.2f);
        player.Expect(player.Sees("Canvas/Image"));
        player.Wait(0.8f);
        player.Expect(level.m_IsStartGame);
        player.Wait(0.2f);
        player.Expect(!level.m_IsStartGame);
        player.Release();
        PackPlay.ExpectLoss(player);
    });

    [Fact]
    public void TheLauncherOpensItWithoutAHubAndComesBack() => new FromLauncher().AssertPasses();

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
