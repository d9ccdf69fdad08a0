namespace Pacifolium.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Out of the other collider, toward this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact.</param>
/// <param name="ImpactSpeed">How fast the surfaces were closing; about 0 while sliding or rolling.</param>
public readonly record struct Contact3D(
    Collider3D Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float ImpactSpeed)
{
    public Body3D? Body => Collider.Body;

    /// <summary>The other body's object, or the other collider's when it has no body.</summary>
    public SceneObject Object => Body?.Owner ?? Collider.Owner;
}
