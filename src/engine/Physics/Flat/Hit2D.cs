namespace Pacifolium.Engine;

/// <summary>Where a ray met a flat collider.</summary>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Body2D? Body => Collider.Body;

    public SceneObject Object => Collider.Owner;
}
