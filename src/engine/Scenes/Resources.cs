namespace Pacifolium.Engine;

/// <summary>Loads the game's resources by path, and keeps each until the next release.</summary>
public sealed class Resources : RuntimeSystem
{
    private readonly Dictionary<string, object?> loaded = [];

    /// <summary>Caches outside the scene (pictures on the graphics card, say) can drop what is no longer drawn.</summary>
    public event Action? Released;

    public static Resources Current => Runtime.System<Resources>();

    /// <summary>The resource at that path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Current.loaded.TryGetValue(path, out var resource))
            Current.loaded[path] = resource = Runtime.Current.Content.Make(path);
        return resource as T;
    }

    /// <summary>Like <see cref="Load"/>, for a resource that has to be there.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    public static void ReleaseUnused()
    {
        Current.loaded.Clear();
        Current.Released?.Invoke();
    }
}
