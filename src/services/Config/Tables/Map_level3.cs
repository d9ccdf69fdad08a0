/// <summary>One difficulty of tug of war.</summary>
public sealed class Map_level3 : ConfigRow
{
    public float level_speed;
    public int level_range;
    public int level_frequency;
    public int level_time;
    public int level_gold_min;
    public int level_gold_max;
    public float level_distance;
}

public sealed class Map_level3Manager : ConfigTable<Map_level3>;
