/*
 * Answers whether two colliders may meet by putting the same question to each side, so that either
 * one's layers, ignore list or joints can refuse for both.
 */
namespace Pacifolium.Engine;

/// <summary>Decides which colliders take notice of each other.</summary>
internal sealed class CollisionRules
{
    /// <summary>
    /// True means that the two layers pass through each other, so an untouched table lets them
    /// meet.
    /// </summary>
    private readonly bool[,] layersPass = new bool[32, 32];

    public void SetLayers(int a, int b, bool collide) => layersPass[a, b] = layersPass[b, a] = !collide;

    public bool Allow(Collider3D a, Collider3D b) => a.State != b.State && Notices(a, b) && Notices(b, a);

    private bool Notices(Collider3D collider, Collider3D other) =>
        !layersPass[collider.Owner.Layer, other.Owner.Layer]
        && !collider.PassesThrough.Has(other.Owner.Layer)
        && collider.Ignored?.Contains(other) != true
        && !collider.State.JoinedTo.Contains(other.State);
}
