/*
 * Turns a cell into lane and type pairs: "1-1;3-2" becomes lane 1 with type 1 and lane 3 with type
 * 2. End is for the caller to test, as initItem does before it calls Read.
 */
using System.Globalization;

namespace Pacifolium.ActionPack;

/// <summary>Reads one cell of the track's table.</summary>
public static class TrackCell
{
    public const string End = "0";
    public const int MiddleLane = 2;

    private const string Empty = "-1";

    /// <summary>The items of a line. A malformed cell is logged and holds none.</summary>
    public static List<(int Lane, int Type)> Read(string? cell)
    {
        // Tested before the split, which would cut "-1" at its minus sign and call it malformed.
        if (cell is Empty)
            return [];
        if (cell is "4" or "5")
            return [(MiddleLane, cell[0] - '0')];

        var items = new List<(int, int)>();
        foreach (var entry in (cell ?? "").Split(';'))
        {
            if (entry.Split('-') is not [var first, var second] || !IsNumber(first, out var lane) || !IsNumber(second, out var type))
            {
                Log.Warning($"Skipped the malformed track cell \"{cell}\".");
                return [];
            }

            // Other types are dropped without a warning.
            if (type is >= 1 and <= 3)
                items.Add((lane, type));
        }

        return items;
    }

    private static bool IsNumber(string text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);
}
