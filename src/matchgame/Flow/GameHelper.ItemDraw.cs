using System.Text.Json.Nodes;

// Which items a level has. Each level's list is drawn once and kept.
public static partial class GameHelper
{
    private static readonly Dictionary<int, List<string>> preLoadingLocations = [];
    private static List<string>? resourceLocations;

    public static Task<List<string>> GetLoadingLocations(int level, JsonNode table, UnlockItemConfig config) =>
        PreLoading(LevelRow.IdFor(level), table, config);

    /// <summary>The loader knows its locations at once, so a draw is over before a second one can be asked for.</summary>
    public static Task<List<string>> PreLoading(int level, JsonNode table, UnlockItemConfig config)
    {
        try
        {
            var id = LevelRow.IdFor(level);
            if (!preLoadingLocations.TryGetValue(id, out var locations))
                preLoadingLocations[id] = locations = DrawItems(LevelRow.Of(table, id), UnlockedLocations(config));
            return Task.FromResult(locations);
        }
        catch (Exception exception)
        {
            return Task.FromException<List<string>>(exception);
        }
    }

    private static List<string> UnlockedLocations(UnlockItemConfig config)
    {
        var locked = config.Groups.Where(group => !Data.UnLockItemGruops.Contains(group.GroupName))
            .SelectMany(group => group.Icons).Select(icon => icon.Name).ToHashSet();
        resourceLocations ??= KeyedAssets.Locate(GameConst.ItemKey);
        return resourceLocations.FindAll(location => !locked.Contains(Path.GetFileName(location)));
    }

    private static List<string> DrawItems(LevelRow row, List<string> unlocked)
    {
        List<string> pool = [], drawn = [];
        for (var kind = 0; kind < row.ItemCount - row.RepeatCount; kind++)
        {
            // With too few kinds unlocked, some come again.
            if (pool.Count == 0)
                pool.AddRange(unlocked);
            var index = Rng.Range(0, pool.Count);
            drawn.AddRange(Enumerable.Repeat(pool[index], kind < row.RepeatCount ? 4 : 2));
            pool.RemoveAt(index);
        }

        return drawn;
    }
}
