namespace Pacifolium.ActionPack;

/// <summary>Finds a level's row of tuning.</summary>
public static class LevelRows
{
    /// <summary>The row at a position, loading the table if need be. A difficulty beyond the table takes its last row.</summary>
    public static T RowAt<T>(this ConfigTable<T> table, int position)
        where T : ConfigRow, new()
    {
        table.LoadIfEmpty();
        var rows = table.GetList();
        return rows[Math.Clamp(position, 0, rows.Count - 1)];
    }
}
