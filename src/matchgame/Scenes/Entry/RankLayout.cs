/*
 * Builds the leaderboard's board, its list and a single sample row inside the list. RankPage
 * receives only the list, so it has to find the row there and copy it for the other entries.
 */
namespace Pacifolium.MatchGame;

/// <summary>The leaderboard page, with the one row from which the others are copied.</summary>
internal static class RankLayout
{
    public static RankPage Build(SceneObject page)
    {
        var board = page.Card("Board", 980, 1370, MatchArt.Slate, 64).Pin(0, -36).Owner;
        board.Ribbon(("排行榜", "Leaderboard"), MatchArt.Orange);
        board.Label("Levels", "关卡 · Level", 30, Palette.Mist).Pin(Anchor.TopRight, -140, -130);
        var list = board.Column("RankList", 16).Dock(Anchor.Top, 0, -166).Owner;

        var row = list.Plate("Row", 900, 130, Color.White.WithAlpha(0.1f), 40).Owner;
        // Only the frame and the medal are handed to RankRow. The three texts below are not, so
        // their names are what is left to find them by.
        row.Add(new RankRow
        {
            OwnMark = row.Image("Own", UiShapes.Frame(40), Palette.Sun).Fill().Owner,
            Medal = row.Icon("Medal", UiShapes.Disc, 92).Pin(Anchor.Left, 76),
        });
        // Pinned to the same point as the medal, so the number stands in the middle of the disc.
        row.Label("NumText", "", 50).Bold().Shadowed().Pin(Anchor.Left, 76);
        row.Icon("Person", Icons.Person, 60, Palette.Mist.WithAlpha(0.6f)).Pin(Anchor.Left, 184);
        // Starts at 240 and may take 440, ending at 680; the level, centred 100 from the right of
        // a row of 900, starts at 720.
        row.Label("NameText", "", 46).Within(440).Dock(Anchor.Left, 240);
        row.Label("LevelText", "", 54).Bold().Within(160).Pin(Anchor.Right, -100);
        return page.Add(new RankPage { RankList = list });
    }
}
