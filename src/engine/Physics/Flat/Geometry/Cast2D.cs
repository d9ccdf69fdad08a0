/*
 * Keeps the nearest hit while shapes are offered in any order: each accepted hit shortens Length,
 * which rules out farther ones. It changes itself, so hits recorded on a copy are lost to the
 * caller.
 */
namespace Pacifolium.Engine;

/// <summary>A ray in the plane that gets shorter with each nearer thing it meets.</summary>
internal struct Cast2D(Vector2 origin, Vector2 direction, float length)
{
    public Vector2 Origin { get; } = origin;

    public Vector2 Direction { get; } = direction.Normalized;

    public float Length { get; private set; } = length;

    public Vector2 Normal { get; private set; }

    public bool HasHit { get; private set; }

    public void StopAt(float distance, Vector2 normal)
    {
        if (distance >= 0 && distance <= Length)
            (Length, Normal, HasHit) = (distance, normal, true);
    }

    public void StopAtSide(Vector2 start, Vector2 side, Vector2 outward)
    {
        var approach = Vector2.Dot(Direction, outward);
        if (approach >= 0)
            return;
        // From (0, 0) along (1, 0), a side from (3, -1) to (3, 1) facing (-1, 0) gives -3 / -1 =
        // 3.
        var distance = Vector2.Dot(start - Origin, outward) / approach;
        var along = Vector2.Dot(Origin + Direction * distance - start, side);
        if (along >= 0 && along <= side.LengthSquared())
            StopAt(distance, outward);
    }

    public void StopAtCircle(Vector2 center, float radius)
    {
        var closest = Vector2.Dot(center - Origin, Direction);
        var depth = radius * radius - Vector2.DistanceSquared(center, Origin + Direction * closest);
        if (depth >= 0)
        {
            // Takes the nearer crossing: radius 1 around (5, 0.6), cast along x from the origin,
            // gives 5 - 0.8 = 4.2. From inside the circle it is negative, so StopAt ignores it.
            var distance = closest - MathF.Sqrt(depth);
            StopAt(distance, (Origin + Direction * distance - center) / radius);
        }
    }
}
