namespace Pacifolium.MatchGame;

/// <summary>The items still in play: the children of the level scene's root "Item".</summary>
public static class Heap
{
    public const string RootName = "Item";

    public static SceneObject Root => Scenes.Roots.First(root => root.Name == RootName);

    public static bool AreAlike(SceneObject a, SceneObject b) => ObjectManager.BareName(a.Name) == ObjectManager.BareName(b.Name);

    /// <summary>An item at random and the first other one of its kind; none if the heap is empty or that item has no mate.</summary>
    public static SceneObject[]? DrawPair(Func<SceneObject, SceneObject, bool> areMates)
    {
        var items = Root.Children;
        if (items.Count == 0)
            return null;
        var drawn = Rng.Pick(items);
        return items.FirstOrDefault(item => item != drawn && areMates(item, drawn)) is { } mate ? [drawn, mate] : null;
    }
}
