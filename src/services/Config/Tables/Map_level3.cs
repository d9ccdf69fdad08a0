/// <summary>One difficulty of tug of war.</summary>
public sealed class Map_level3 : PaidLevelRow
{
    public float level_speed;
    public int level_range;
    public int level_frequency;
    public int level_time;
    public float level_distance;
}

public sealed class Map_level3Manager : ConfigTable<Map_level3>;
