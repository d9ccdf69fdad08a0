/// <summary>One difficulty of the run and its boss fight.</summary>
public sealed class Map_level6 : PaidLevelRow
{
    public float level_mvspeed;
    public int level_time;
    public int level_init_life;
    public int level_health_want;
    public int level_init_player;
    public int level_init_boss;
    public float level_speed_boss_min;
    public float level_speed_boss_max;
    public int level_health_boss;
}

public sealed class Map_level6Manager : ConfigTable<Map_level6>;
