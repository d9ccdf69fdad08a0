/*
 * Colours a whole mandala by clicking, with one paint for each motif, then checks erasing, undo
 * and zoom. VisiblePoint finds a spot for each click where the piece is not hidden by another.
 */
namespace Pacifolium.Tour;

internal sealed class MandalaPlay() : ToyPlay("MANDALA")
{
    /// <summary>
    /// Positions in the row of pans, used in turn and started over when there are more motifs than
    /// entries.
    /// </summary>
    private static readonly int[] Scheme = [13, 1, 3, 9, 12, 2, 0, 11, 7, 3, 5, 1, 3];

    protected override void Script(Player player)
    {
        var mandala = player.Find<Mandala>();
        player.Expect(mandala.content.Children.Count(design => design.IsActive) == 3);
        var pans = player.Find("Paints").Children.Where(child => child.Name == "Pan").ToList();
        var pieces = mandala.content.GetAllBelow<UiImage>();
        // Pieces that share a sprite form one motif, so the paint is picked once for each group.
        foreach (var (index, motif) in pieces.GroupBy(piece => piece.Sprite).Index())
        {
            player.Tap(pans[Scheme[index % Scheme.Length]]);
            foreach (var piece in motif)
                player.Tap(VisiblePoint(piece, pieces));
        }

        player.Wait(0.3f);
        player.Snap("painted", tile: true, around: mandala.content, side: 1010);
        // White marks an unpainted piece, so Scheme must not pick a white paint.
        player.Expect(pieces.All(piece => piece.Color != Color.White), "every piece takes a click inside its own outline");
        player.ExpectSound();

        var (last, paint) = (pieces[^1], pieces[^1].Color);
        // A second click on a painted piece takes its colour off, and Undo has to bring it back.
        player.Tap(last);
        player.Expect(last.Color == Color.White);
        player.Tap("Undo");
        player.Expect(last.Color == paint && !player.Sees("Undo"));

        player.DragBy("Zoom", 400, 0, 0.3f);
        player.Expect(mandala.content.LocalScale.X > 2 && last.Color == paint);
    }

    /// <summary>
    /// Tries a grid of 15 by 15 points over the piece's area; i = 17 is column 2 of row 1. Later
    /// pieces lie over earlier ones, so the last one that covers a point gets the click. First
    /// throws if the piece shows at no grid point.
    /// </summary>
    private static Vector2 VisiblePoint(UiImage piece, List<UiImage> pieces)
    {
        const int Steps = 15;
        var area = piece.Rect.ScreenArea;
        var points = Enumerable.Range(0, Steps * Steps).Select(i => area.Min + area.Size * new Vector2(i % Steps, i / Steps) / Steps);
        return points.First(point => piece.Covers(point) && pieces.Last(other => other.Covers(point)) == piece);
    }
}
