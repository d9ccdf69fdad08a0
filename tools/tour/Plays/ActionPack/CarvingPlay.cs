/*
 * Plays the carving level from the start button to the win panel. Choose leaves it waiting for the
 * first press, and Win then carves in short presses; LosePlay shares Choose and RoundPlay shares
 * Win.
 */
namespace Pacifolium.Tour;

internal sealed class CarvingPlay() : PackPlay("pack-carving", level: 1)
{
    /// <summary>Starts the level, lifts a cover and waits for the needle.</summary>
    public static void Choose(Player player, int cover = 2)
    {
        player.Tap("Bt_StartGame");
        player.WaitUntil(() => player.Sees("chosetext"), 3);
        player.Snap("covers");
        player.Tap(player.Find("All_Dalgona_Cover").Children[cover]);
        player.WaitUntil(() => player.Sees("TipOperation"), 3);
    }

    public static void Win(Player player, int cover = 2)
    {
        Choose(player, cover);
        var level = player.Find<Level_02_Controller>();
        // A press ends after 1.6 s or as soon as the level stops, well short of the hold that
        // brings the warning in LosePlay. The cap of 30 ends the loop on a level that never
        // finishes, so ExpectWin then fails instead of the play hanging.
        for (var press = 0; level.m_IsStartGame && press < 30; press++)
        {
            player.Press((540, 300));
            var until = Time.Now + 1.6f;
            player.WaitUntil(() => Time.Now >= until || !level.m_IsStartGame, 2);
            if (press == 6)
                player.Snap("carving");
            player.Release();
            player.Wait(0.2f);
        }

        player.Wait(1.3f);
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
