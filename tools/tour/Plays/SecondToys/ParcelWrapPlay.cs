/*
 * Pops a whole sheet by dragging, then starts on the next to show that the count is carried over.
 */
namespace Pacifolium.Tour;

internal sealed class ParcelWrapPlay() : ToyPlay("BUBBLE")
{
    protected override void Script(Player player)
    {
        var sheet = player.Find<ControllerBubble>();
        var cells = sheet.m_itemCtrlList;
        player.Drag(cells[1], cells[47], 0.5f);
        player.Wait(0.3f);
        player.Snap("popping", tile: true, around: (440, 1110), side: 640);
        // The first drag has already popped some of these cells; passing over them again must not
        // push the total beyond 85.
        foreach (var row in sheet.m_listtransform.Children)
            player.Drag(row.Children[0], row.Children[^1], 0.5f);
        player.Snap("flat");
        player.Expect(sheet.m_Text_Count.Text == "85" && cells.All(cell => sheet.m_SpecialIcon.Contains(cell.m_Icon.Sprite)));
        player.ExpectSound();

        player.Wait(1.1f);
        player.Tap(cells[40]);
        // Just one cell is popped on the new sheet although the label reads 86.
        player.Expect(sheet.m_Text_Count.Text == "86" && cells.Count(cell => cell.toccato) == 1, "the count runs on over a new sheet");
    }
}
