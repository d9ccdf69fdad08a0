/// <summary>Loads templates in bulk.</summary>
public static class ResourceHelper
{
    /// <summary>Every template that carries any of the keys.</summary>
    public static async Task<List<Template>> GetAllISelect(List<string> keys)
    {
        var loads = keys.SelectMany(key => KeyedAssets.Locate(key)).Distinct().Select(KeyedAssets.LoadAsync<Template>);
        return [.. (await Task.WhenAll(loads)).OfType<Template>()];
    }
}
