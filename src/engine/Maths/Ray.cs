namespace Pacifolium.Engine;

/// <summary>A half line with a direction of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray meets the plane through <paramref name="point"/>.</summary>
    public bool MeetsPlane(Vector3 point, Vector3 normal, out Vector3 hit)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        var meets = float.IsFinite(distance) && distance >= 0;
        hit = meets ? At(distance) : default;
        return meets;
    }
}
