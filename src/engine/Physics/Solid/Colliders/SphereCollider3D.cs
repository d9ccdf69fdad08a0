namespace Pacifolium.Engine;

/// <summary>A ball. It stays round, taking the largest of its object's scales.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Fit(Vector3 scale) => Convex.Sphere(Radius * Convex.Most(Vector3.Abs(scale)));
}
