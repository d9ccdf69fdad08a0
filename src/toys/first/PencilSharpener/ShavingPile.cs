/*
 * Counts calls to Shed and tosses a curl on the first of every five, going round the shared Curls
 * in order. A reused curl drops its old flight, restarts small at the origin and lands at one
 * side.
 */
namespace Pacifolium.FirstToys;

/// <summary>Tosses curls of wood from the blade onto the page, taking the oldest again when all are out.</summary>
public sealed class ShavingPile : Component
{
    private const int BurstsPerCurl = 5;
    private const float FlightSeconds = 0.45f;

    public SceneObject[] Curls = [];
    public Material Lacquer = null!;

    private int bursts;

    public void Shed()
    {
        if (bursts++ % BurstsPerCurl != 0)
            return;
        // The count is already raised here: call 1 gives 1 / 5 = 0 and call 6 gives 6 / 5 = 1, so
        // the sides alternate.
        var curl = Curls[bursts / BurstsPerCurl % Curls.Length];
        var side = bursts / BurstsPerCurl % 2 == 0 ? 1 : -1;
        var landing = Owner.PointToWorld(new(side * Rng.Range(1.3f, 2), 0, Rng.Range(-1.6f, 1.8f))).WithY(Rng.Range(0.02f, 0.12f));
        curl.CancelTweens();
        curl.At(Vector3.Zero).Scaled(0.3f).Turned(0, Rng.Range(0f, 360), 0).IsActive = true;
        curl.Children[0].Require<MeshRenderer>().Color = Lacquer.Color;
        curl.TweenJump(landing, height: 1, seconds: FlightSeconds);
        curl.TweenScale(new Vector3(Rng.Range(0.75f, 1.1f)), FlightSeconds / 2);
    }
}
