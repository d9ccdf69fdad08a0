/*
 * Clicks the pen six times, checking tip, count and sound after each click.
 */
namespace Pacifolium.Tour;

internal sealed class ClickPenPlay() : ToyPlay("PENCIL")
{
    protected override void Script(Player player)
    {
        var pen = player.Find<ControllerPencil>();
        for (var clicks = 1; clicks <= 6; clicks++)
        {
            player.Tap("Pen");
            player.Wait(0.3f);
            // An odd click must leave Y below zero and an even one not; after click 5 the label
            // reads 5 / 2 = 2.
            player.Expect(pen.m_BiJianModelObj.LocalPosition.Y < 0 == (clicks % 2 == 1), "the tip goes out and in by turns");
            player.Expect(pen.m_LabelCount.Text == $"{clicks / 2}", "out and in counts once");
            player.ExpectSound();
            if (clicks == 5)
                player.Snap("out", tile: true, around: (560, 900), side: 1480);
        }
    }
}
