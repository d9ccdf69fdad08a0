/*
 * Tilts the maze once to see the ball roll, then steers the ball home by finger until each pairing
 * of upper and lower half has been solved. Script notes the active pairing and hands the round to
 * Solve, which has Extend search for a route from the ball to the hole and then drags the ball
 * along it. The recursion shares one list, which holds the path being tried.
 */
using Pacifolium.FirstToys;

namespace Pacifolium.Tour;

internal sealed class MazePlay() : ToyPlay("LABIRINTO")
{
    /// <summary>
    /// Grid spacing for the search; half of it is the tolerance for treating two points as the same
    /// cell.
    /// </summary>
    private const float Cell = 0.68f;
    private static readonly Vector2[] Ways = [new(Cell, 0), new(0, -Cell), new(-Cell, 0), new(0, Cell)];

    protected override void Script(Player player)
    {
        var (maze, ball) = (player.Find<Labirinto>(), player.Find<MazeBall>());
        var start = maze.partenzaPallina.Position;
        player.Tilt(1, 0, 0.8f);
        player.Tilt(0, -1, 1);
        player.Tilt(0, 0, 2);
        player.Expect(Vector3.Distance(ball.Owner.Position, start) > Cell / 2, "a tilt rolls the ball");

        // Every pairing of halves turns up in the end, and each is solved.
        HashSet<(SceneObject, SceneObject)> solved = [];
        // A pairing may come up more than once, so the set counts distinct ones; the limit of 80
        // solves ends the loop if one never appears.
        while (solved.Count < maze.pezziSopra.Length * maze.pezziSotto.Length && ball.Solved < 80)
        {
            solved.Add((maze.pezziSopra.Single(half => half.IsActive), maze.pezziSotto.Single(half => half.IsActive)));
            Solve(player, ball, start.XY, player.Find<LabirintoCollider>().Owner.Position.XY);
        }

        player.Wait(0.3f);
        player.Expect(Vector3.Distance(ball.Owner.Position, start) < 0.1f, "the ball waits at the start");
        player.ExpectSound();
    }

    private static void Solve(Player player, MazeBall ball, Vector2 start, Vector2 goal)
    {
        var before = ball.Solved;
        // Snaps the ball to the nearest grid point counted from the start: an offset of 0.75 is
        // 1.10 cells, rounds to 1 and becomes 0.68.
        List<Vector2> route = [start + Vector2.Round((ball.Body.Position - start) / Cell) * Cell];
        player.Expect(Extend(route, goal), "there is a way to the hole");
        player.Press(ball);
        for (var i = 0; i < route.Count; i++)
        {
            player.MoveTo(route[i].WithZ(0), 0.2f);
            if (before == 0 && i == route.Count * 3 / 4)
                player.Snap("rolling", tile: true, around: (540, 740));
        }

        player.WaitUntil(() => ball.Solved > before, 2);
        player.Release();
    }

    private static bool Extend(List<Vector2> route, Vector2 goal)
    {
        var here = route[^1];
        if (Vector2.Distance(here, goal) < Cell / 2)
            return true;
        foreach (var way in Ways)
        {
            // Probes halfway between the two cells, where a wall dividing them would be hit.
            var isWalled = Physics2D.ColliderAt(here + way / 2, LayerMask.Of(0)) is not null;
            if (isWalled || route.Exists(seen => Vector2.Distance(seen, here + way) < Cell / 2))
                continue;
            route.Add(here + way);
            if (Extend(route, goal))
                return true;
            // A dead end takes its step back, so the list is again the path up to here when the
            // next way is tried.
            route.RemoveAt(route.Count - 1);
        }

        return false;
    }
}
