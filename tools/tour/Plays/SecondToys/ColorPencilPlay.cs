/*
 * Sorts the pencils into their places, checks the point with its sound and vibration, then waits
 * for a new palette and sorts that too.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class ColorPencilPlay() : ToyPlay("COLORPENCIL")
{
    protected override void Script(Player player)
    {
        var game = player.Find<ColorPencilManager>();
        Sort(player, game);
        player.Wait(0.4f);
        player.Snap("sorted");
        player.Expect(player.Find("Canvas/Text").Require<UiText>().Text == "1");
        player.ExpectSound();
        player.ExpectVibration();

        var first = player.Find<ColorPencil>();
        var shade = first.colorIndex;
        player.Tap(first);
        player.Wait(2.2f);
        player.Expect(game.count == 1 && game.is_start && first.colorIndex != shade, "one point, then a new palette");
        Sort(player, game);
        player.Expect(game.count == 2);
    }

    private static void Sort(Player player, ColorPencilManager game)
    {
        // A round that ends before the last place clears is_start, which stops the search for
        // further pencils.
        for (var place = 1; place <= CustomGradient.Shades && game.is_start; place++)
        {
            var pencil = player.Find<ColorPencil>(each => each.colorIndex.index == place);
            // The finger stays down so that the picture at place 3 catches the pencil in the hand.
            player.Drag(pencil, Spot.At($"left_{place}").Shifted(20, 90), lift: false);
            // Both rounds take this picture, but only the second, with one point already counted,
            // makes the tile.
            if (place == 3)
                player.Snap("sorting", tile: game.count == 1, around: (540, 790), side: 1260);
            player.Release();
            player.Wait(0.1f);
            player.Expect(pencil.JudgeFinish() && pencil.Owner.LocalPosition.Length() < 0.001f);
        }
    }
}
