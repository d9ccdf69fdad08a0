namespace Pacifolium.ActionPack;

/// <summary>Finds a level's row of tuning.</summary>
public static class LevelRows
{
    /// <summary>The table's rows, loaded if need be.</summary>
    public static List<T> Rows<T>(this ConfigTable<T> table)
        where T : ConfigRow, new()
    {
        table.LoadIfEmpty();
        return table.GetList();
    }

    /// <summary>A difficulty beyond the table takes its last row.</summary>
    public static int PositionOf<T>(this List<T> rows, int difficulty)
        where T : ConfigRow => Math.Clamp(difficulty, 0, rows.Count - 1);

    public static T RowAt<T>(this List<T> rows, int difficulty)
        where T : ConfigRow => rows[rows.PositionOf(difficulty)];
}
