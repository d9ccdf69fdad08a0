/// <summary>One difficulty of red light, green light.</summary>
public sealed class Map_level1 : PaidLevelRow
{
    public int level_distance;
    public int level_obstacle;
    public int level_time;
    public int level_class;
    public int level_turnhead_time;
    /// <summary>
    /// Accepts a fraction such as "0.5"; the same text in level_time above would cost the whole
    /// row.
    /// </summary>
    public float level_time_percent;
    public float level_turnhead_time_percent_min;
}

public sealed class Map_level1Manager : ConfigTable<Map_level1>;
