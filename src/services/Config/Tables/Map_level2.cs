/// <summary>One difficulty of candy carving.</summary>
public sealed class Map_level2 : PaidLevelRow
{
    public int level_warn;
    public int level_time;
}

public sealed class Map_level2Manager : ConfigTable<Map_level2>;
