/*
 * Turns radius, height and axis into half extents from which derived colliders fit their shapes; a
 * changed setting marks the shape stale.
 */
namespace Pacifolium.Engine;

/// <summary>A shape that is round about one axis.</summary>
public abstract class RodCollider3D : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1;

    public Axis3D Axis { get; set => Reshape(ref field, value); } = Axis3D.Y;

    private protected Vector3 Along => Vector3.Zero.WithElement((int)Axis, 1);

    private protected Vector3 Across => Vector3.One - Along;

    /// <summary>
    /// Abs drops the sign of mirrored scales, and the floor keeps flat sides from vanishing.
    /// </summary>
    private protected Vector3 HalfSize(Vector3 scale) =>
        Vector3.Max(Vector3.Abs((Along * (Height / 2) + Across * Radius) * scale), new(Convex.Thinnest));
}
