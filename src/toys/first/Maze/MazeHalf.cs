namespace Pacifolium.FirstToys;

/// <summary>Turns one of the <see cref="MazePlans"/> into walls.</summary>
internal static class MazeHalf
{
    /// <summary>The distance between two characters of a plan, in pixels of art; a corridor takes two.</summary>
    public const int Pitch = 34;

    private const int Thickness = 14;
    private const int Margin = 20;

    public static SceneObject Build(SceneObject board, string[] plan, float y)
    {
        var half = board.Child("Half").At(0, y).Hidden();
        var size = new Vector2(plan[0].Length - 1, plan.Length - 1) * Pitch;
        var walls = Walls(plan).ToList();
        foreach (var wall in walls)
        {
            half.Child("Wall").At(((wall.Center - size / 2) * new Vector2(0.01f, -0.01f)).WithZ(0))
                .Add(new BoxCollider2D { Size = (wall.Size + new Vector2(Thickness)) / 100, Surface = new(Friction: 0) });
        }

        // Each coat is its own sprite, so that the two halves join without a seam.
        var path = string.Concat(walls.Select(wall => $"M{wall.X} {wall.Y}l{wall.Width} {wall.Height}"));
        half.Child("Shade").At(0.05f, -0.07f).Sprite(Coat(path, size, Thickness + 3), order: 1, Color.Hex(0x6B4120, 0.25f));
        var coat = Coat(path, size, Thickness);
        half.Child("Sides").At(0.012f, -0.035f).Sprite(coat, order: 2, Color.Hex(0x8A5429));
        half.Child("Tops").At(0, 0.01f).Sprite(coat, order: 3, Color.Hex(0xCB8D4E));
        half.Child("Gleam").At(-0.03f, 0.04f).Sprite(Coat(path, size, 3), order: 4, Color.Hex(0xE9B77A));
        return half;
    }

    /// <summary>Every straight run of wall, as a rectangle with no thickness.</summary>
    private static IEnumerable<Rect> Walls(string[] plan)
    {
        var columns = Enumerable.Range(0, plan[0].Length).Select(x => string.Concat(plan.Select(row => row[x])));
        var across = plan.SelectMany((row, y) => Runs(row).Select(run => new Rect(run.From, y * Pitch, run.Length, 0)));
        return across.Concat(columns.SelectMany((column, x) => Runs(column).Select(run => new Rect(x * Pitch, run.From, 0, run.Length))));
    }

    private static IEnumerable<(int From, int Length)> Runs(string line)
    {
        var from = 0;
        foreach (var run in line.Split(' '))
        {
            if (run.Length > 1)
                yield return (from * Pitch, (run.Length - 1) * Pitch);
            from += run.Length + 1;
        }
    }

    private static Sprite Coat(string path, Vector2 size, int width) => Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-{Margin} -{Margin} {size.X + 2 * Margin} {size.Y + 2 * Margin}">
          <path d="{path}" fill="none" stroke="#fff" stroke-width="{width}" stroke-linecap="round"/>
        </svg>
        """);
}
