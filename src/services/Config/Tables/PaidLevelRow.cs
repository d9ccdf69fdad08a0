/// <summary>One difficulty of an action level, with the range of the gold that a win pays.</summary>
public abstract class PaidLevelRow : ConfigRow
{
    public int level_gold_min;
    public int level_gold_max;
}
