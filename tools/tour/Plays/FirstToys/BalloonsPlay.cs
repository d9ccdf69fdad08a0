/*
 * Pumps up and pops balloons until every blend shape has been seen or 40 balloons are done,
 * picturing each shape once.
 */
namespace Pacifolium.Tour;

internal sealed class BalloonsPlay() : ToyPlay("BALLOONS")
{
    private const int MostStrokes = 6;
    private const int MostBalloons = 40;

    protected override void Script(Player player)
    {
        var toy = player.Find<Balloons>();
        var seen = new HashSet<int>();
        var popped = 0;
        for (; seen.Count < toy.meshPalloncino.Mesh!.BlendShapes.Count && popped < MostBalloons; popped++)
        {
            // The toy's own count moves past popped when the balloon bursts, which ends the
            // strokes. If six strokes burst nothing, popped still rises and the score check at the
            // end fails.
            for (var stroke = 0; stroke < MostStrokes && toy.pallonciniScoppiati == popped; stroke++)
            {
                player.Hold(Spot.On(toy.meshPompa.Owner, new Vector3(0, 2, 0)), 0.4f);
                player.Wait(0.25f);
                // The size is tested first, so a small balloon does not mark its shape as seen.
                if (toy.valorePalloncino > 70 && seen.Add(toy.numPalloncino))
                    player.Snap($"shape-{toy.numPalloncino}", tile: toy.numPalloncino == 0, around: (540, 860), side: 1440);
            }

            if (popped == 0)
                player.Snap("popped");
        }

        player.Expect(toy.scrittaPunti.Text == $"{popped}", "each balloon pops within a few strokes, and counts once");
        player.ExpectSound();
        player.ExpectVibration();
    }
}
