namespace Pacifolium.Engine;

/// <summary>Finds resources by key. A resource's keys are its path and each step of it: "Item/Apple" carries "Item" and "Apple".</summary>
public static class KeyedAssets
{
    /// <summary>The paths, in order, of the resources that carry all of the keys.</summary>
    public static List<string> Locate(params string[] keys) =>
        [.. Runtime.Current.Content.Paths.Where(path => keys.All(key => key == path || path.Split('/').Contains(key)))];

    /// <summary>Finishes in a later step of the frame loop, with null when the path holds no such resource.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Task.Yield();
        return Resources.Load<T>(path);
    }
}
