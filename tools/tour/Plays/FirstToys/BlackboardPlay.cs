/*
 * Draws a house, a sun, a wave and a heart in several chalks, then rubs out the sun and counts
 * yellow texels to prove it.
 */
namespace Pacifolium.Tour;

internal sealed class BlackboardPlay() : ToyPlay("LAVAGNA")
{
    protected override void Script(Player player)
    {
        var board = player.Find<Pennello>();
        player.Path([(250, 620), (250, 900), (420, 1080), (590, 900), (590, 620), (250, 620)], 1.2f);
        player.Path([(370, 620), (370, 780), (470, 780), (470, 620)], 0.5f);
        player.ExpectSound();

        var sun = new Vector2(770, 1230);
        player.Tap("Chalk1");
        player.DrawCircle(sun, 80);
        // Eight rays, 45 degrees apart, run from 115 to 170 pixels out, clear of the circle's
        // radius of 80.
        for (var angle = 0; angle < 360; angle += 45)
            player.Drag(sun + Vector2.AtAngle(angle) * 115, sun + Vector2.AtAngle(angle) * 170, 0.1f);
        player.Tap("Chalk4");
        player.Draw(t => new(130 + t * 820, 570 + 22 * MathF.Sin(t * 50)), 1.2f);
        player.Tap("Chalk2");
        player.DrawHeart(new(770, 830), 115, lift: false);
        player.Snap("drawing", tile: true, around: (540, 980), side: 920);
        player.Release();
        // The count before erasing shows that there was yellow to wipe, so that the zero below
        // means something.
        player.Expect(board.numColore == 2 && board.Canvas.Count(IsYellow) > 1000);

        player.Tap("Eraser");
        // With its rays the sun spans 600 to 940 across and 1060 to 1400 up, so this area covers
        // it with 40 pixels to spare.
        player.Scrub(new(560, 1440), new(980, 1020), passes: 12, lift: false);
        player.Snap("erasing");
        player.Release();
        player.Expect(board.Canvas.Count(IsYellow) == 0, "the sun is wiped out");
        player.Expect(Vector2.Distance(Spot.At(board.cursoreCancellino).OnScreen, player.Pointer) < 2, "it follows the finger");
    }

    private static bool IsYellow(Texel texel) => texel is { A: > 100, R: > 230, G: > 190, B: < 130 };
}
