using Pacifolium.MatchGame;

namespace Pacifolium.Tour;

/// <summary>Plays a level as a person does, by dragging what can be seen.</summary>
internal sealed class Matcher(Player player)
{
    private static global::Platform Platform => ReferenceGame.Current!.platform;

    /// <summary>The items whose middle nothing covers.</summary>
    public static List<SceneObject> InSight() => [.. Heap.Root.Children.Where(item => item != Platform.LeftItem && IsInSight(item))];

    public void Carry(SceneObject item, Spot to, bool lift = true)
    {
        player.Press(item.Position);
        player.MoveTo(to, 0.5f);
        player.Wait(0.15f);
        if (!lift)
            return;
        player.Release();
        player.Wait(0.9f);
    }

    public void Place(SceneObject item, bool lift = true) =>
        Carry(item, Platform.LeftItem is null ? Platform.LeftPoint : Platform.RightPoint, lift);

    /// <summary>Merges pairs until that many items are left, or time is up.</summary>
    public void ClearDownTo(int left = 0)
    {
        while (Heap.Root.Children.Count > left && !GameManager.Instance.IsLevelTimePasue)
            Move();
    }

    private static bool IsInSight(SceneObject item)
    {
        var picker = DragManager.Instance;
        var ray = Camera.Main.ScreenRay(Camera.Main.WorldToScreen(item.Position).XY);
        return Physics3D.CastSphere(ray, picker.DragWidth, out var hit, mask: picker.ItemLayerMask) && hit.Object == item;
    }

    /// <summary>One step: clears the platform of a thrown-off item, places an item whose mate is in sight, or else stirs the heap.</summary>
    public void Move()
    {
        var seen = InSight();
        if (seen.Find(item => item != Platform.RightItem && item.Position.Z < TrayPlan.Shoulder) is { } stray)
        {
            Carry(stray, TrayPlan.HeapCenter + 2 * Rng.InSphere.WithY(0));
            return;
        }

        var waiting = Platform.LeftItem;
        var next = seen.Find(item =>
            waiting is null ? seen.Exists(other => other != item && Heap.AreAlike(item, other)) : Heap.AreAlike(item, waiting));
        if (Platform.RightItem is not null || seen.Count == 0)
            player.Wait(0.2f);
        else if (next is not null)
            Place(next);
        else
            Carry(waiting ?? Rng.Pick(seen), TrayPlan.HeapCenter + 2 * Rng.InSphere.WithY(0));
    }
}
