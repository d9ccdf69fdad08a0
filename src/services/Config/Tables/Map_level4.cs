/// <summary>One difficulty of marbles.</summary>
public sealed class Map_level4 : ConfigRow
{
    public int level_size;
    public int level_distance;
    public int level_number;
    public int level_gold_min;
    public int level_gold_max;
}

public sealed class Map_level4Manager : ConfigTable<Map_level4>;
