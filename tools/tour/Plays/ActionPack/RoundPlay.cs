/*
 * Plays all six levels in one sitting, using the Win methods of the other plays, then closes the
 * round and checks the record after a restart. It sets no stored level itself, so each level must
 * be reached through the one before it.
 */
using Zeph;

namespace Pacifolium.Tour;

/// <summary>A new player's whole round, from the first ticket to the next, and what is left in the record.</summary>
internal sealed class RoundPlay() : Play("pack-round")
{
    /// <summary>
    /// The order must match the level index in the record: entry 3 is played when m_GameProessIndex
    /// is 3.
    /// </summary>
    private static readonly Action<Player>[] Levels =
    [
        RedLightPlay.Win, player => CarvingPlay.Win(player), TugPlay.Win, MarblesPlay.Win, BridgePlay.Win, RunnerPlay.Win,
    ];

    public override AppOptions Options => new() { Scene = SceneNames.ActionPack };

    public override string TileKey => "DUZAV";

    protected override void Script(Player player)
    {
        PackPlay.TearTicket(player);
        foreach (var (index, win) in Levels.Index())
        {
            if (index > 0)
            {
                player.Tap("BtNextLevel");
                player.Wait(0.5f);
                player.Expect(SaveData.Read().m_GameProessIndex == index, "each level is recorded as it begins");
            }

            win(player);
        }

        // Taken before the round closes, to compare with the record, which must hold three times
        // as much: 100 becomes 300.
        var gold = DuzavGameController.instance!.m_CurrentTotalGoldCount;
        BonusPlay.CloseRound(player);
        player.Expect(player.Sees("start_ticket"));

        player.Restart();
        player.Wait(1);
        player.Expect(gold > 0 && SaveData.Read() == new SaveData { m_GameDifficulty = 1, m_PlayerHaveGoldCount = 3 * gold });
        player.Expect(DuzavGameController.instance!.m_CurrentGameDifficulty == 1);
    }
}
