/// <summary>What a thing on the running track does to the runner's health.</summary>
public sealed class Map_level6_obstacle : ConfigRow
{
    public int level_run_health;
}

public sealed class Map_level6_obstacleManager : ConfigTable<Map_level6_obstacle>;
