namespace Pacifolium.Engine;

/// <summary>A rod with flat ends: a can, a coin.</summary>
public sealed class CylinderCollider3D : RodCollider3D
{
    private protected override Convex Fit(Vector3 scale) => Convex.Cylinder(HalfSize(scale), Along);
}
