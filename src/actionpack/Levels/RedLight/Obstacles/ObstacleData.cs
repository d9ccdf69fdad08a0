namespace Zeph;

/// <summary>How many obstacles of one <see cref="ObstacleType"/> a field gets.</summary>
public sealed record ObstacleData(int type, int count)
{
    /// <summary>Shares a total among the kinds in a cell such as "1;2;4", or none for "-1".</summary>
    public static List<ObstacleData> Split(string cell, int total)
    {
        var kinds = cell == "-1" ? [] : cell.Split(';').Select(int.Parse).ToList();
        List<ObstacleData> shares = [];
        foreach (var (i, kind) in kinds.Index())
        {
            var even = total / (kinds.Count - i);
            var count = i == kinds.Count - 1 ? Math.Max(0, total) : CommonZeph.onGetRandomNumber(even - 2 > 1 ? even - 2 : 1, even);
            shares.Add(new(kind, count));
            total -= count;
        }

        return shares;
    }
}
