namespace Pacifolium.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Own">The collider on this side.</param>
/// <param name="Point">In world space.</param>
/// <param name="Normal">Away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's; as a contact begins, from just before the impact.</param>
public readonly record struct Contact2D(Collider2D Collider, Collider2D Own, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public Body2D? Body => Collider.Body;

    public SceneObject Object => Collider.Owner;

    public float ImpactSpeed => RelativeVelocity.Length();

    internal Contact2D Reversed => new(Own, Collider, Point, -Normal, -RelativeVelocity);
}
