namespace Pacifolium.Tour;

internal sealed class TugPlay() : PackPlay("pack-tug", level: 2, difficulty: 2)
{
    private const int FramesPerTap = 10;

    /// <summary>Presses start, and then the button that begins the pulling.</summary>
    public static BHManController Begin(Player player)
    {
        player.Tap("Bt_StartGame");
        player.Wait(0.3f);
        player.Tap("BtnAddPower");
        return player.Find<BHManController>();
    }

    /// <summary>Taps at most six times a second, whenever the bar's end is short of the middle of the frame.</summary>
    public static void PullUntil(Player player, Func<bool> isDone)
    {
        var (end, frame) = (player.Find("progressbar_1/bar"), player.Find("SafeArea").Require<UiRect>());
        while (!isDone())
        {
            if (end.Position.X < frame.ScreenArea.Center.X)
                player.Press((760, 640));
            player.Release();
            player.Step(FramesPerTap - 2);
        }
    }

    public static void Win(Player player)
    {
        var level = Begin(player);
        PullUntil(player, () => level.Lead > 1 || !level.IsStartGame);
        player.Snap("pulling");
        PullUntil(player, () => !level.IsStartGame);
        player.Wait(1.1f);
        player.Snap("edge");
        player.Wait(1.4f);
        player.Snap("result");
        ExpectWin(player);
    }

    protected override void Script(Player player)
    {
        Win(player);
        player.ExpectSound();
        player.ExpectVibration();
    }
}
