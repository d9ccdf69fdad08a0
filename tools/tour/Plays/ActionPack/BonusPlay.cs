using Zeph;

namespace Pacifolium.Tour;

/// <summary>Wins a round's last level, then goes through the account and the bonus to the next round's ticket.</summary>
internal sealed class BonusPlay() : PackPlay("pack-bonus", level: 5)
{
    /// <summary>From the sixth win panel: drops the paper squarely on the card and collects.</summary>
    public static void CloseRound(Player player)
    {
        player.Tap("BtNextLevel");
        player.Wait(1.5f);
        player.Snap("account", tile: true, around: (540, 1060), side: 860);
        player.Tap("BtNextLevel");
        player.Wait(0.5f);
        player.Snap("offer");
        player.Tap("BtRestart");
        player.Wait(2);
        player.Snap("swing");
        var (paper, card) = (player.Find("Paper_Blue"), player.Find("Paper_Red"));
        player.WaitUntil(() => Vector2.Distance(paper.Position.XZ, card.Position.XZ) < 0.3f, 3);
        player.Tap(Spot.Center);
        player.Wait(1.1f);
        player.Snap("flip");
        player.WaitUntil(() => player.Sees("bt_yestime"), 3);
        player.Wait(1);
        player.Snap("paid");
        player.Tap("bt_yestime");
        player.Wait(1);
    }

    protected override void Script(Player player)
    {
        RunnerPlay.Win(player);
        var gold = DuzavGameController.instance!.m_CurrentTotalGoldCount;
        CloseRound(player);
        player.Expect(player.Sees("start_ticket"));
        player.Expect(gold > 0 && SaveData.Read() == new SaveData { m_GameDifficulty = 1, m_PlayerHaveGoldCount = 3 * gold });
    }
}
