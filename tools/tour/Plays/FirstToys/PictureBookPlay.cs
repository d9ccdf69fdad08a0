/*
 * Leafs through a picture book by slow drags, a click and quick flicks, checking the page number
 * after each kind of gesture. Turn makes the slow drags and takes a picture with the leaf still
 * held. CurrentPage moves by two per leaf, so the checks build on one another and their order
 * matters.
 */
namespace Pacifolium.Tour;

internal sealed class PictureBookPlay() : ToyPlay("LIBRO")
{
    private static readonly Vector2 LeftEdge = new(100, 650);
    private static readonly Vector2 RightEdge = new(980, 650);

    protected override void Script(Player player)
    {
        var reader = player.Find<Libro>();
        var book = reader.book;
        Turn(player, (780, 900), (250, 900), "opening");
        player.Expect(reader.testo.Text == "2" && !reader.sottoSX.Owner.IsActive);
        player.ExpectSound();
        player.ExpectVibration();

        // Let go at x = 640 the leaf falls back to page 2, whereas the next two drags end near 400
        // and carry it over, to 4 and then 6.
        Turn(player, RightEdge, (640, 700), "curling");
        player.Expect(book.CurrentPage == 2, "a leaf that is let go early falls back");
        Turn(player, RightEdge, (420, 700), "over");
        player.Snap("spread", tile: true, around: (540, 920));
        Turn(player, RightEdge, (400, 700), "turning");
        player.Tap(RightEdge);
        player.Wait(1);
        player.Expect(book.CurrentPage == 6, "a click turns no leaf");
        var reached = book.CurrentPage;
        Turn(player, LeftEdge + new Vector2(0, 550), (700, 1100), "back");
        player.Expect(book.CurrentPage == reached - 2, "it turns both ways");

        // Two pages go to a leaf, so a 10-page book open at 4 needs 3 flicks. No wait comes
        // between them, which is what tests quick turning.
        for (var flicks = (book.Pages.Count - book.CurrentPage) / 2; flicks > 0; flicks--)
            player.Flick(RightEdge, (300, 650));
        player.Wait(1);
        player.Snap("closed");
        player.Expect(book.CurrentPage == book.Pages.Count && !reader.sottoDX.Owner.IsActive, "quick flicks lose no leaf");
        player.Flick(Spot.Center, (900, 960));
        player.Wait(1);
        player.Expect(book.CurrentPage == book.Pages.Count - 2, "it opens again from the back");
    }

    private static void Turn(Player player, Spot from, Spot to, string picture)
    {
        player.Drag(from, to, seconds: 0.5f, lift: false);
        player.Wait(0.2f);
        player.Snap(picture);
        player.Release();
        // Gives the leaf time to land before the caller reads the page.
        player.Wait(1);
    }
}
