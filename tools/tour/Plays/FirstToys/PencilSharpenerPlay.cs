/*
 * Circles a finger round the sharpener to shave the pencil to nothing, then waits for the new one.
 */
namespace Pacifolium.Tour;

internal sealed class PencilSharpenerPlay() : ToyPlay("MATITA")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<Matita>();
        player.Press(Spot.At(toy.centroAngolo).Shifted(300, 0));
        // Positive angles turn backwards and must leave the length near its full 4; the negative
        // turns below do the cutting, 2460 degrees in total, with the finger held down throughout.
        player.MoveAround(toy.centroAngolo, 360, 0.6f);
        player.Expect(toy.lunghezza > 3.99f, "turning backwards cuts nothing");
        player.MoveAround(toy.centroAngolo, -1200, 2);
        player.Snap("shavings", tile: true, around: (540, 900), side: 1080);
        player.Expect(toy.lunghezza < 2.6f && !toy.istruzioniAttive, "the pencil shortens");
        player.ExpectSound();
        player.MoveAround(toy.centroAngolo, -720, 1.2f);
        player.Snap("stub");
        player.MoveAround(toy.centroAngolo, -540, 0.9f);
        player.Release();
        player.WaitUntil(() => toy.matitaInserita, timeout: 3);
        player.Expect(toy.scrittaPunti.Text == "1" && toy.lunghezza == 4, "a new pencil has come");
    }
}
