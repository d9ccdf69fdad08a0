/*
 * Stores the plans as text, in which a space is open floor and any other character is wall. The
 * three plans of a half stand next to each other, and SideBySide cuts them apart anew on each
 * read. MazeHalf turns the result into walls. Upper's last row and Lower's first are the same,
 * open only at column 7, and lie on top of each other in the finished maze.
 */
namespace Pacifolium.FirstToys;

/// <summary>The halves of the maze. All meet at the same gate and have no closed room, so any pair can be solved.</summary>
internal static class MazePlans
{
    private const int Width = 15;
    private const int Gap = 3;

    public static string[][] Upper => SideBySide(
        "###############   ###############   ###############",
        "# #           #   #       #     #   #     #     # #",
        "# # ######### #   # ######### ###   # ### # ### # #",
        "#   #   #   # #   #     # #     #   #   #   # #   #",
        "# ### ### # # #   ##### # # ### #   ##### ### ### #",
        "# # #   # #   #   #   #       # #   #   # #   #   #",
        "# # ### # #####   # # ######### #   # ##### # # # #",
        "#   # #   # # #   # # #       # #   #     # #   # #",
        "### # # # # # #   # ### ##### # #   ### # # ##### #",
        "#   #   #     #   #         #   #   #   #   #     #",
        "####### #######   ####### #######   ####### #######");

    public static string[][] Lower => SideBySide(
        "####### #######   ####### #######   ####### #######",
        "# #     #     #   # #     #     #   #       # #   #",
        "# # ### ### # #   # # ### ### # #   # ####### # # #",
        "# # #   #   # #   #     #   # # #   # #       # # #",
        "# # ##### ### #   # ##### ### # #   # # ### # # # #",
        "# #       # # #   # #     # # # #   #   #   # # # #",
        "# ##### # # # #   ### ##### ### #   ##### # ### ###",
        "#   # # # #   #   #   #     #   #   #   # #   #   #",
        "# # # # # ### #   # ### ### ### #   # ####### ### #",
        "# #     #   # #   #       #     #   #             #",
        "###############   ###############   ###############");

    /// <summary>
    /// Rows must be equally long. With 51 characters, (51 + 3) / 18 gives three plans, cut at
    /// columns 0, 18 and 36; a fourth needs 18 more characters in every row.
    /// </summary>
    private static string[][] SideBySide(params string[] rows) =>
    [
        .. Enumerable.Range(0, (rows[0].Length + Gap) / (Width + Gap))
            .Select(plan => Array.ConvertAll(rows, row => row.Substring(plan * (Width + Gap), Width))),
    ];
}
