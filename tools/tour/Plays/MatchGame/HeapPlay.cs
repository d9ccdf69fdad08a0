/*
 * Clears the big heap of level 100 within the time and wins. The clearing is done in stages, to
 * 100, to 44 and to nothing, so that the thinned heap and a merging pair can be photographed on
 * the way.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tour;

internal sealed class HeapPlay() : MatchPlay("match-heap")
{
    public override Dictionary<string, object> StoredPrefs => RecordAt(100);

    public override string TileKey => "ZUVAN";

    protected override void Arrive(Player player)
    {
        base.Arrive(player);
        StartLevel(player);
    }

    protected override void Script(Player player)
    {
        player.Expect(Heap.Root.Children.Count >= 120 && Heap.Root.Children.All(item => TrayPlan.Holds(item.Position)));
        var matcher = new Matcher(player);
        matcher.ClearDownTo(100);
        player.Snap("thinned");
        matcher.ClearDownTo(44);
        player.Wait(1.5f);
        ShowPair(player, matcher);
        matcher.ClearDownTo();
        // ClearDownTo also returns when the clock stops, so items may be left here, and the
        // message tells how many.
        player.Expect(Game.uiwin.Owner.IsActive && Clock.FailCount == 0, $"{Heap.Root.Children.Count} items are left");
        TakeStars(player);
        player.Wait(0.5f);
        // RecordAt(100) unlocks up to (100 - 1) / 5 = 19 groups, which leaves none to announce.
        player.Expect(!Game.uiwin.UnlockItemHead.IsActive, "every group is unlocked");
    }

    private static void ShowPair(Player player, Matcher matcher)
    {
        var platform = Game.platform;
        // The mate is looked for before each Move, because Move would place it itself and the
        // picture would be missed.
        while (platform.LeftItem is null || Matcher.InSight().Find(item => Heap.AreAlike(item, platform.LeftItem)) is null)
            matcher.Move();
        matcher.Place(Matcher.InSight().First(item => Heap.AreAlike(item, platform.LeftItem)), lift: false);
        player.Release();
        player.WaitUntil(() => platform.IsInCombo && platform.ComboTime == platform.MaxComboTime, 2);
        player.Snap("pair", tile: true, around: (540, 500), side: 640);
    }
}
