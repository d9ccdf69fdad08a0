namespace Pacifolium.Engine;

/// <summary>Finds resources by key. A resource's keys are its path and each step of it: "Item/Apple" carries "Item" and "Apple".</summary>
public static class KeyedAssets
{
    /// <summary>The paths, in order, of the resources that carry all of the keys.</summary>
    public static List<string> Locate(params string[] keys) =>
        [.. Runtime.Current.Content.Paths.Where(path => CarriesAll(path, keys))];

    /// <summary>Finishes in a later step of the frame loop, with null when the path holds no such resource.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Task.Yield();
        return Resources.Load<T>(path);
    }

    /// <summary>Loads the scene whose name is the key beside those already loaded.</summary>
    public static async Task<Scene> LoadSceneAsync(string key)
    {
        await Scenes.Load(key, additive: true).Done;
        return Scenes.Named(key)!;
    }

    private static bool CarriesAll(string path, string[] keys)
    {
        foreach (var key in keys)
        {
            if (key != path && !HasStep(path, key))
                return false;
        }

        return true;
    }

    private static bool HasStep(ReadOnlySpan<char> path, string key)
    {
        foreach (var step in path.Split('/'))
        {
            if (path[step].SequenceEqual(key))
                return true;
        }

        return false;
    }
}
