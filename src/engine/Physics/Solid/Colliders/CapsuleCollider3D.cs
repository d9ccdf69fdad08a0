/*
 * Pads a line by the larger scaled radius; Height 1 with Radius 0.5 leaves no line, a ball.
 */
namespace Pacifolium.Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider3D : RodCollider3D
{
    private protected override Convex Fit(Vector3 scale)
    {
        var half = HalfSize(scale);
        var radius = Convex.Most(half * Across);
        return Convex.Box(Along * MathF.Max(half[(int)Axis] - radius, 0), radius);
    }
}
