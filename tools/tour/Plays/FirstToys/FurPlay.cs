/*
 * Combs a coat of fur up and down and reads the lie of the strands from their Forward.Y.
 */
namespace Pacifolium.Tour;

internal sealed class FurPlay() : ToyPlay("PELO")
{
    protected override void Script(Player player)
    {
        var strands = player.FindAll<Pelo>().ToList();
        // These strands lie around one point on the path of both vertical strokes, so all of them
        // must answer to each.
        var track = strands.Where(strand => Vector2.Distance(strand.Owner.Position.XY, new(0, -1.5f)) < 0.3f).ToList();
        player.Expect(strands.Count >= 1000 && track.Count > 5, "the coat is dense");
        player.Expect(track.All(strand => strand.mesh.Forward.Y < 0), "the fur hangs down");
        player.Drag((554, 420), (554, 950), 0.7f);
        player.Wait(0.3f);
        player.Expect(track.All(strand => strand.mesh.Forward.Y > 0.4f), "it stays as it was combed");
        player.Path([(200, 700), (260, 1000), (540, 900), (860, 1050)], 1.2f, lift: false);
        player.Snap("combing", tile: true, around: (540, 950), side: 1620);
        player.Release();
        player.ExpectSound();
        // At 700 pixels in 0.1 seconds the finger jumps far between steps, so strands between two
        // of its positions must be caught as well.
        player.Flick((554, 1000), (554, 300), 0.1f);
        player.Wait(0.5f);
        player.Expect(track.All(strand => strand.mesh.Forward.Y < 0), "a quick stroke smooths every strand on its way");
    }
}
