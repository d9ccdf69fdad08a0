/*
 * Buys the magnet and the clock on the start panel and the light and the freeze during the level,
 * and checks what each does to the heap or the clock. The steps build on one another: the item
 * count taken after the first two boosters is the base for the light, and the time taken at the
 * freeze is the base for the pause.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tour;

internal sealed class BoostersPlay() : MatchPlay("match-boosters")
{
    /// <summary>
    /// The four purchases must use up this gold exactly, as the last check wants none left.
    /// </summary>
    public override Dictionary<string, object> StoredPrefs => RecordAt(22, data => data.Gold = 370);

    protected override void Script(Player player)
    {
        var start = Entry.uiplay;
        Choose(player, Entry.uimain.PlayButton);
        player.Snap("none-owned");
        Buy(player, start.Prop1Com, "buy-magnet");
        Buy(player, start.Prop2Com);
        player.Snap("chosen");
        player.Expect(start.IsUseMagnet() && start.IsUseClock() && !start.WatchAdToggle.IsOn);

        player.Tap(start.PlayButton);
        player.WaitUntil(() => PropManager.Instance.Magnet != null);
        player.Wait(2);
        player.Snap("magnet");
        player.WaitUntil(() => Game.uigame.ClockRect.IsActive);
        player.Wait(1.2f);
        player.Snap("clock");
        player.WaitUntil(() => !Clock.IsLevelTimePasue);
        player.Wait(1.1f);
        var items = Heap.Root.Children.Count;
        // Items leave in pairs, so the count stays even. With an ItemCount of 30, at most 56 may
        // remain.
        player.Expect(items <= 2 * Clock.ItemCount - 4 && items % 2 == 0 && Clock.LevelTime > Clock.MaxLevelTime + 58);

        Buy(player, Game.uigame.PropCom1);
        player.Tap(Game.uigame.PropCom1);
        player.WaitUntil(() => Game.platform.IsInCombo, 3);
        player.Wait(0.35f);
        player.Snap("light");
        player.WaitUntil(() => Heap.Root.Children.Count == items - 2, 2);

        Buy(player, Game.uigame.PropCom2);
        player.Tap(Game.uigame.PropCom2);
        var frozenAt = Clock.LevelTime;
        // The clock must not have moved after 59 seconds. The pause then lasts beyond the thaw: 59
        // + 0.6 + 2 is about 61.6 seconds.
        player.Wait(59);
        player.Snap("frozen");
        player.Expect(Clock.LevelTime == frozenAt);
        Choose(player, Game.uigame.PauseButton);
        player.Wait(2);
        player.Expect(Clock.IsLevelTimePasue, "the thaw does not end a pause");
        Choose(player, Game.uipause.ResumeButton);
        player.Expect(Clock.LevelTime < frozenAt && Data is { Gold: 0, MagnetCount: 2, ClockCount: 2, LightCount: 2, FreezeCount: 2 });
    }

    private static void Buy(Player player, SceneObject booster, string? picture = null)
    {
        Choose(player, booster);
        if (picture is not null)
            player.Snap(picture);
        // The second press must not buy again, or the gold and counts at the end would not add up.
        player.DoubleTap(Entry.uibuyprop.BuyButton);
        player.Wait(1.8f);
    }
}
