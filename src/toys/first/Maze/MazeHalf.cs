/*
 * Turns a text plan into one hidden scene object with wall colliders and two layers of artwork.
 * Walls reads the plan by rows and by columns, and Runs finds the straight stretches in each line.
 * The same rectangles feed the colliders and the drawn path, so what the ball hits matches what is
 * seen. The caller must activate the half to bring it into play.
 */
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
        // Counts the steps between characters: a plan of 15 by 11 gives 14 by 10 steps, or 476 by
        // 340 pixels.
        var size = new Vector2(plan[0].Length - 1, plan.Length - 1) * Pitch;
        var walls = Walls(plan).ToList();
        foreach (var wall in walls)
        {
            // Plans run downward from the top left in pixels, so this centres them, scales by 0.01
            // and flips y. The top wall's centre (238, 0) becomes (0, 1.7). Adding Thickness
            // extends a collider 7 pixels past both ends, like the round caps of the strokes.
            half.Child("Wall").At(((wall.Center - size / 2) * new Vector2(0.01f, -0.01f)).WithZ(0))
                .Add(new BoxCollider2D { Size = (wall.Size + new Vector2(Thickness)) / 100, Surface = new(Friction: 0) });
        }

        // Sides and tops are separate sprites, so that the two halves join without a seam.
        var path = string.Concat(walls.Select(wall => $"M{wall.X} {wall.Y}l{wall.Width} {wall.Height}"));
        half.Child("Sides").Sprite(Coat(size, $"""
            <path d="{path}" transform="translate(5 7)" stroke="#6B4120" stroke-opacity=".25" stroke-width="{Thickness + 3}"/>
            <path d="{path}" transform="translate(1.2 3.5)" stroke="#8A5429"/>
            """), order: 1);
        half.Child("Tops").Sprite(Coat(size, $"""
            <path d="{path}" transform="translate(0 -1)" stroke="#CB8D4E"/>
            <path d="{path}" transform="translate(-3 -4)" stroke="#E9B77A" stroke-width="3"/>
            """), order: 2);
        return half;
    }

    /// <summary>Every straight run of wall, as a rectangle with no thickness.</summary>
    private static IEnumerable<Rect> Walls(string[] plan)
    {
        var columns = Enumerable.Range(0, plan[0].Length).Select(x => string.Concat(plan.Select(row => row[x])));
        var across = plan.SelectMany((row, y) => Runs(row).Select(run => new Rect(run.From, y * Pitch, run.Length, 0)));
        var down = columns.SelectMany((column, x) => Runs(column).Select(run => new Rect(x * Pitch, run.From, 0, run.Length)));
        return across.Concat(down);
    }

    /// <summary>
    /// Splitting at spaces keeps empty entries, so every space still advances the position by one.
    /// "# ### #" yields only (68, 68): a single character is no run in this direction and is left
    /// to the crossing one.
    /// </summary>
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

    private static Sprite Coat(Vector2 size, string strokes) => Sprite.FromSvg(
        $"-{Margin} -{Margin} {size.X + 2 * Margin} {size.Y + 2 * Margin}",
        $"""<g fill="none" stroke-width="{Thickness}" stroke-linecap="round">{strokes}</g>""");
}
