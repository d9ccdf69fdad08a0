namespace Pacifolium.Engine;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">The point on its surface.</param>
/// <param name="Normal">Out of its surface.</param>
/// <param name="Distance">How far the cast went.</param>
/// <param name="Uv">The texture coordinate, when a ray hit the triangles of a mesh collider.</param>
public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv = default)
{
    public Body3D? Body => Collider.Body;

    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Owner;
}
