/// <summary>One row of the leaderboard: a name and a level.</summary>
public sealed class RankInfo
{
    public string? Id;
    public int RankCount;
}
