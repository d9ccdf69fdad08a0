namespace Zeph;

/// <summary>How many obstacles of one <see cref="ObstacleType"/> a field gets.</summary>
public sealed record ObstacleData(int type, int count)
{
    /// <summary>Shares a total among the kinds in a cell such as "1;2;4". What is not a kind is logged and skipped.</summary>
    public static List<ObstacleData> Split(string cell, int total)
    {
        var kinds = cell == "-1" ? [] : cell.Split(';').Select(ParseKind).OfType<int>().ToList();
        List<ObstacleData> shares = [];
        foreach (var (i, kind) in kinds.Index())
        {
            var even = Math.Max(1, total / (kinds.Count - i));
            var count = i == kinds.Count - 1 ? Math.Max(0, total) : CommonZeph.onGetRandomNumber(Math.Max(1, even - 2), even);
            shares.Add(new(kind, count));
            total -= count;
        }

        return shares;
    }

    private static int? ParseKind(string text)
    {
        if (int.TryParse(text, out var kind) && kind > 0 && Enum.IsDefined((ObstacleType)kind))
            return kind;
        Log.Warning($"Skipped \"{text}\", which is not a kind of obstacle.");
        return null;
    }
}
