/*
 * Solves a sliding-tile puzzle by clicking, after checking that a blocked tile stays and a dragged
 * one moves. The numbers are brought home in stages. For each stage Route searches breadth-first
 * for the shortest clicks from the tray's current state, and the cells that are done are then
 * closed to later searches.
 */
using Pacifolium.FirstToys;

namespace Pacifolium.Tour;

internal sealed class FifteenPlay() : ToyPlay("QUINDICI")
{
    private const int Cells = 16;

    /// <summary>The numbers that are brought home together, while the earlier ones stay put.</summary>
    private static readonly int[][] Stages = [[1, 2], [3, 4], [5, 6], [7, 8], [9, 13], [10, 11, 12, 14, 15]];

    protected override void Script(Player player)
    {
        var tray = player.Find<SlidingTray>();
        player.Tap(tray.Tiles[0]);
        player.Expect(tray.Gap == 15, "a hemmed-in tile stays");
        // Tile 15 lies beside the gap, so dragging it right fills cell 15 and leaves the gap at
        // 14.
        player.DragBy(tray.Tiles[14], 130, 0, 0.3f, lift: false);
        player.Snap("sliding", tile: true, around: (540, 840), side: 1080);
        player.Release();
        player.Expect(tray.Gap == 14);
        player.Wait(0.2f);
        player.ExpectSound();

        HashSet<int> settled = [];
        foreach (var numbers in Stages)
        {
            // The route is worked out once per stage and names cells, not tiles, so the tile in
            // each cell is looked up only when its turn comes.
            foreach (var cell in Route(tray, numbers, settled))
            {
                player.Tap(tray.Tiles.First(tile => tile.Cell == cell));
                player.Step(5);
            }

            // Number n belongs in cell n - 1. The last stage is left with six cells for five
            // numbers and the gap, so at most 720 states.
            settled.UnionWith(numbers.Select(number => number - 1));
        }

        player.Wait(0.4f);
        player.Expect(tray.Tiles.All(tile => tile.Cell == tile.Number - 1), "the deal can be solved");
    }

    /// <summary>The shortest run of cells to click. A state is the gap's cell and then each number's, one character each.</summary>
    private static int[] Route(SlidingTray tray, int[] numbers, HashSet<int> settled)
    {
        var cells = numbers.Select(number => (char)tray.Tiles.First(tile => tile.Number == number).Cell);
        var start = (char)tray.Gap + string.Concat(cells);
        var goal = string.Concat(numbers.Select(number => (char)(number - 1)));
        Dictionary<string, int[]> routes = new() { [start] = [] };
        Queue<string> open = new([start]);
        while (open.TryDequeue(out var state))
        {
            if (state[1..] == goal)
                return routes[state];
            // The gap may not enter a settled cell, which is what keeps finished tiles in place.
            foreach (var cell in Enumerable.Range(0, Cells).Except(settled).Where(cell => SlidingTray.AreNeighbours(cell, state[0])))
            {
                // The clicked tile and the gap trade places. With the gap at 15 and a tracked
                // number at 14, clicking 14 puts the gap at 14 and the number at 15. An untracked
                // tile changes only the gap.
                var next = (char)cell + state[1..].Replace((char)cell, state[0]);
                // A state already reached is dropped, since the queue came to it first by a route
                // no longer than this one.
                if (routes.TryAdd(next, [.. routes[state], cell]))
                    open.Enqueue(next);
            }
        }

        // With no route nothing is clicked, and the check at the end of the script fails.
        return [];
    }
}
