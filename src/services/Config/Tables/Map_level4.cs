/// <summary>One difficulty of marbles.</summary>
public sealed class Map_level4 : PaidLevelRow
{
    public int level_size;
    public int level_distance;
    public int level_number;
}

/// <summary>
/// Renaming the row type also changes the resource and element names the loader looks for.
/// </summary>
public sealed class Map_level4Manager : ConfigTable<Map_level4>;
