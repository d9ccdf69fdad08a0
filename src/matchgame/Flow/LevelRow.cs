using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pacifolium.MatchGame;

/// <summary>One level of the table: its pairs, how many kinds come as two pairs, and its seconds.</summary>
internal sealed record LevelRow(int ItemCount, int RepeatCount, int Time)
{
    private const int FirstReusedRow = 25;

    /// <summary>Levels beyond the table draw one of its later rows.</summary>
    public static int IdFor(int level) =>
        level > GameConst.LevelsInTable ? Rng.Range(FirstReusedRow, GameConst.LevelsInTable + 1) : level;

    public static LevelRow Of(JsonNode table, int id) =>
        table[$"{id}"].Deserialize<LevelRow>() ?? throw new InvalidOperationException($"The level table has no row {id}.");
}
