/*
 * Pops one balloon, tries a drag with a second finger down, then clears the board row by row and
 * expects it to fill again.
 */
namespace Pacifolium.Tour;

internal sealed class BalloonBoardPlay() : ToyPlay("BALLOON")
{
    protected override void Script(Player player)
    {
        var board = player.Find<ControllerBalloon>();
        var cells = board.m_itemCtrlList;
        player.Wait(0.7f);
        player.Tap(cells[6]);
        player.Wait(0.08f);
        player.Snap("burst", tile: true, around: (540, 1230), side: 960);
        // Single throws unless exactly one cell is touched.
        player.Expect(cells.Count == 16 && cells.Single(cell => cell.toccato) == cells[6], "only the touched balloon pops");

        player.KeyDown(DeskKey.Z);
        player.Drag(cells[0], cells[3], 0.3f);
        player.KeyUp(DeskKey.Z);
        // cells[1] lies on the way from cells[0] to cells[3], so an ordinary drag would have
        // popped it.
        player.Expect(!cells[1].toccato, "a second finger stops the popping");

        // Row 2, for example, runs from cells[8] to cells[11].
        for (var row = 0; row < 4; row++)
            player.Drag(cells[4 * row], cells[4 * row + 3], 0.4f);
        player.Snap("cleared");
        player.Expect(board.IsResetBalloon && cells.All(cell => cell.m_Icon.Color.A == 0), "a drag pops all that it crosses");
        player.ExpectSound();
        player.ExpectVibration();

        player.Wait(1.8f);
        player.Expect(cells.All(cell => !cell.toccato && cell.m_Icon.Color.A == 1), "the board fills again");
        // Neighbours are meant in list order, so cells 3 and 4 are compared across the row end,
        // but cells 0 and 4 are not.
        player.Expect(cells.Zip(cells.Skip(1)).All(pair => pair.First.m_Icon.Sprite != pair.Second.m_Icon.Sprite), "neighbours differ");
    }
}
