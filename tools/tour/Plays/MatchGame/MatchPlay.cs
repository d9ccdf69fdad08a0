using System.Text.Json;
using Pacifolium.App;

namespace Pacifolium.Tour;

/// <summary>A play of the level game, which starts on its home screen.</summary>
internal abstract class MatchPlay(string name) : Play(name)
{
    private const float PanelSeconds = 0.6f;

    public override AppOptions Options => new() { Scene = "GameEntry" };

    protected static PlayerData Data => PlayerManager.Instance.Data;

    protected static ReferenceEntry Entry => ReferenceEntry.Current!;

    protected static ReferenceGame Game => ReferenceGame.Current!;

    protected static GameManager Clock => GameManager.Instance;

    /// <summary>The preferences of a player who has reached a level, with the groups that it has unlocked.</summary>
    protected static Dictionary<string, object> RecordAt(int level, Action<PlayerData>? change = null)
    {
        var data = PlayerData.ForNewPlayer();
        data.Level = level;
        data.UnLockItemGruops = [.. data.LockItemGruops.Take((level - 1) / 5)];
        data.LockItemGruops.RemoveAll(data.UnLockItemGruops.Contains);
        change?.Invoke(data);
        return new() { [PlayerManager.PlayerKey] = JsonSerializer.Serialize(data, new JsonSerializerOptions { IncludeFields = true }) };
    }

    /// <summary>Presses something and waits for the panel that it opens or closes.</summary>
    protected static void Choose(Player player, Spot button)
    {
        player.Tap(button);
        player.Wait(PanelSeconds);
    }

    protected static void StartLevel(Player player)
    {
        Choose(player, Entry.uimain.PlayButton);
        if (Entry.uiplay.WatchAdToggle.IsOn)
            player.Tap(Entry.uiplay.WatchAdToggle);
        player.Tap(Entry.uiplay.PlayButton);
        WaitForLevel(player);
    }

    protected static void WaitForLevel(Player player)
    {
        player.WaitUntil(() => Entry.uITransition.Owner.IsActive);
        player.WaitUntil(() => !Entry.uITransition.Owner.IsActive && !Clock.IsLevelTimePasue);
        player.Wait(0.8f);
    }

    /// <summary>Goes from the first stage of the win panel to the third, taking the stars as they are.</summary>
    protected static void TakeStars(Player player)
    {
        player.WaitUntil(() => Game.uiwin.StarPanel.IsActiveInScene && Game.uiwin.GetStarButton.IsInteractable);
        player.Tap(Game.uiwin.GetStarButton);
        player.WaitUntil(() => Game.uiwin.PassLevelPanel.IsActive);
    }

    protected static void CloseChanceOffer(Player player)
    {
        player.Wait(PanelSeconds);
        if (Entry.uIBundle.Owner.IsActive)
            Choose(player, Entry.uIBundle.CloseButtton);
    }

    protected override void Arrive(Player player) => CloseChanceOffer(player);
}
