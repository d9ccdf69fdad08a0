using Pacifolium.MatchGame;

namespace Pacifolium.Tour;

internal sealed class HeapPlay() : MatchPlay("match-heap")
{
    public override Dictionary<string, object> StoredPrefs => RecordAt(100);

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
        matcher.Place(Matcher.InSight()[0]);
        player.Snap("heap");
        matcher.ClearDownTo(40);
        player.Snap("thinned");
        matcher.ClearDownTo();
        player.Expect(Game.uiwin.Owner.IsActive && Clock.FailCount == 0, $"{Heap.Root.Children.Count} items are left");
        TakeStars(player);
        player.Wait(0.5f);
        player.Expect(!Game.uiwin.UnlockItemHead.IsActive, "every group is unlocked");
    }
}
