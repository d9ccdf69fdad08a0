/// <summary>One difficulty of the glass bridge.</summary>
public sealed class Map_level5 : PaidLevelRow
{
    public int level_glass;
    public int level_time;
    public int level_out_time;
}

public sealed class Map_level5Manager : ConfigTable<Map_level5>;
