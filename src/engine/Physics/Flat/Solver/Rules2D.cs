/*
 * Decides whether two colliders may meet, from a symmetric table of layers and what each collider
 * ignores.
 */
namespace Pacifolium.Engine;

/// <summary>Which colliders notice each other.</summary>
internal sealed class Rules2D
{
    private readonly bool[,] apart = new bool[32, 32];

    public int Version { get; private set; }

    public void SetLayers(int first, int second, bool collide)
    {
        // Only a real change raises Version, because ColliderLink2D rebuilds its fixtures for a
        // new one.
        if (apart[first, second] == collide)
            Version++;
        apart[first, second] = apart[second, first] = !collide;
    }

    public bool Allow(Collider2D a, Collider2D b) => !apart[a.Owner.Layer, b.Owner.Layer] && !a.Ignores(b) && !b.Ignores(a);
}
