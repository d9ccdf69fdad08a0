/// <summary>One difficulty of candy carving.</summary>
public sealed class Map_level2 : ConfigRow
{
    public int level_warn;
    public int level_time;
    public int level_gold_min;
    public int level_gold_max;
}

public sealed class Map_level2Manager : ConfigTable<Map_level2>;
