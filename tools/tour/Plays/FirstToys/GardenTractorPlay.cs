/*
 * Mows a meadow with a tractor that follows the finger, until it is cut and grows back. A free
 * path comes first, then six lanes, then a hunt for the blades left standing. The finger stays
 * down from the first path to the release before the regrowth.
 */
namespace Pacifolium.Tour;

internal sealed class GardenTractorPlay() : ToyPlay("TAGLIAERBA")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<TagliaErba>();
        player.WaitUntil(() => toy.inizializzato, 3);
        player.Wait(0.6f);
        player.Snap("meadow");
        player.Expect(toy.numeroFili >= 1000 && toy.filiTagliati == 0, "the meadow is dense and whole");
        player.Path([new Vector3(0.5f, 0, -4), new Vector3(1.6f, 0, -1), new Vector3(1.4f, 0, 2.5f), new Vector3(-1.2f, 0, 2.5f),
            new Vector3(-1.6f, 0, 0), new Vector3(0.2f, 0, -2)], 3, lift: false);
        player.Snap("mowing", tile: true, around: Spot.At(toy.mesh).Shifted(0, 90), side: 640);
        player.Expect(toy.filiTagliati > 200 && toy.altoparlante.Pitch > 1.2f, "the tractor leaves a trail");
        player.ExpectSound();
        player.ExpectVibration();

        for (var lane = 0; lane < 6; lane++)
        {
            var (x, end) = (-2.5f + lane, lane % 2 == 0 ? 5.8f : -5.2f);
            // Each lane starts at the end opposite its goal: for an end of 5.8 that is 0.6 - 5.8 =
            // -5.2, and the other way round for the next lane.
            player.MoveTo(new Vector3(x * 1.1f, 0, 0.6f - end), 0.4f);
            player.Wait(0.4f);
            player.MoveTo(new Vector3(x, 0, end), 1.2f);
        }

        player.Snap("mown");
        // The loop ends when the cut count drops back to half or less, which shows that the meadow
        // has started afresh, or after 60 tries.
        for (var pass = 0; pass < 60 && toy.filiTagliati > toy.numeroFili / 2; pass++)
        {
            var missed = toy.fili.First(blade => blade.IsActive);
            // The aim is 0.4 beyond the blade as seen from the tractor, so that it drives over the
            // blade and does not stop short.
            player.MoveTo(missed.Position + (missed.Position - toy.mesh.Position).Normalized * 0.4f, 0.1f);
            player.Wait(0.35f);
        }

        player.Release();
        // The blades' container is caught just below ground level, while the new growth is still
        // rising.
        player.WaitUntil(() => toy.containerFili.Position.Y is < 0 and > -0.3f, 3);
        player.Snap("regrowing");
        player.Wait(1.2f);
        player.Expect(toy.fili.Count(blade => blade.IsActive) > toy.numeroFili * 0.9f, "the meadow has grown back");
        player.Expect(toy.scrittaPunti.Text == "1", "the counter shows whole metres");
    }
}
