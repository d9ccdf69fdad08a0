using Zeph;

namespace Pacifolium.Tour;

/// <summary>A play of the action pack, from a stored record at a level (0 to 5) and a difficulty. It starts past the ticket.</summary>
internal abstract class PackPlay(string name, int level, int difficulty = 0) : Play(name)
{
    public override AppOptions Options => new() { Scene = SceneNames.ActionPack };

    public override Dictionary<string, object> StoredPrefs =>
        new() { [SaveData.Key] = new SaveData { m_GameProessIndex = level, m_GameDifficulty = difficulty }.ToJson() };

    public static void TearTicket(Player player)
    {
        player.Wait(1);
        player.Tap(Spot.Center);
        player.WaitUntil(() => Scenes.Find<LevelStart>() == null, 3);
        player.Wait(0.3f);
    }

    /// <summary>Waits for the level to end, which must be on the win panel.</summary>
    public static void ExpectWin(Player player, float timeout = 15) => ExpectPanel<ResultWinController>(player, timeout);

    /// <summary>Waits for the level to end, which must be on the fail panel.</summary>
    public static void ExpectLoss(Player player, float timeout = 15) => ExpectPanel<ResultFailController>(player, timeout);

    protected override void Arrive(Player player) => TearTicket(player);

    private static void ExpectPanel<T>(Player player, float timeout)
    {
        player.WaitUntil(() => Scenes.Find<ActionPack.ResultPanel>() != null, timeout);
        player.Expect(Scenes.Find<ActionPack.ResultPanel>() is T, $"the level ends on {typeof(T).Name}");
        player.Wait(2);
    }
}
