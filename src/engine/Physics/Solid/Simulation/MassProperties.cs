using Jitter2.LinearMath;

namespace Pacifolium.Engine;

/// <summary>Spreads a body's mass over its solid colliders: exactly for boxes and balls, closely for the shapes between.</summary>
internal static class MassProperties
{
    private const float BallVolumeShare = MathF.PI / 6;

    // Keeps a needle or a speck from spinning without limit.
    private const float LeastSpread = 1e-6f;

    // That of a ball of radius 1, for a body with nothing solid.
    private const float BareInertia = 0.4f;

    public static Vector3 Center(List<Collider3D> colliders)
    {
        var (moment, total) = (Vector3.Zero, 0f);
        foreach (var collider in colliders)
        {
            moment += collider.Offset.ToWorld(collider.Shape.Center) * Volume(collider);
            total += Volume(collider);
        }

        return total > 0 ? moment / total : default;
    }

    public static JSymmetricMatrix Inertia(List<Collider3D> colliders, Vector3 center, float mass)
    {
        var (spread, total) = (JSymmetricMatrix.Zero, 0f);
        foreach (var collider in colliders)
        {
            var (shape, offset, volume) = (collider.Shape, collider.Offset, Volume(collider));
            var deviation = shape.Bounds.Half * MathF.Sqrt(Maths.Mix(1 / 5f, 1 / 3f, shape.Squareness));
            spread += JSymmetricMatrix.Outer(offset.ToWorld(shape.Center) - center) * volume;
            for (var axis = 0; axis < 3; axis++)
                spread += JSymmetricMatrix.Outer(offset.Turn(Vector3.Zero.WithElement(axis, deviation[axis]))) * volume;
            total += volume;
        }

        if (total == 0)
            return JSymmetricMatrix.Identity * (BareInertia * mass);
        spread *= 1 / total;
        return (JSymmetricMatrix.Identity * (spread.Trace() * 1.001f + LeastSpread) - spread) * mass;
    }

    private static float Volume(Collider3D collider)
    {
        var size = collider.Shape.Bounds.Size;
        return collider.IsSolid ? size.X * size.Y * size.Z * Maths.Mix(BallVolumeShare, 1, collider.Shape.Squareness) : 0;
    }
}
