namespace Pacifolium.Engine;

/// <summary>The components touched by one change of activity. Pooled, since toys switch objects every frame.</summary>
internal sealed class ComponentBatch : IDisposable
{
    private static readonly Stack<ComponentBatch> Spare = [];
    private readonly List<Component> runtimeOwn = [];
    private readonly List<Component> others = [];

    public static ComponentBatch Rent() => Spare.TryPop(out var batch) ? batch : new();

    public void Add(List<Component> components)
    {
        foreach (var component in components)
            (component.GetType().Assembly == typeof(Component).Assembly ? runtimeOwn : others).Add(component);
    }

    /// <summary>Cameras, colliders and the like go first, so that game code can use them as it wakes.</summary>
    public void Refresh()
    {
        foreach (var component in runtimeOwn)
            component.Refresh();
        foreach (var component in others)
            component.Refresh();
    }

    public void Dispose()
    {
        runtimeOwn.Clear();
        others.Clear();
        Spare.Push(this);
    }
}
