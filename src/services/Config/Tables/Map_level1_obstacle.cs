/// <summary>A set of obstacles for red light, green light.</summary>
public sealed class Map_level1_obstacle : ConfigRow
{
    public string level_obstacle = "";
}

public sealed class Map_level1_obstacleManager : ConfigTable<Map_level1_obstacle>;
