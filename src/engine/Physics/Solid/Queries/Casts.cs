/*
 * Answers casts and overlaps by going through the space's colliders one by one, after a Sync.
 * Layer and bounding box rule out what they can before the exact test. A cast with no radius goes
 * to CastPoint, which works in the collider's own frame, and one with a radius goes to CastBall,
 * which sweeps a sphere.
 */
using Jitter2.Collision;

namespace Pacifolium.Engine;

/// <summary>Answers what lies along a ray or within a ball.</summary>
internal sealed class Casts(SolidSpace space)
{
    private readonly Pieces pieces = new();

    /// <summary>Finds the nearest hit, or lists every one in <paramref name="all"/>.</summary>
    public bool Cast(Ray ray, float radius, float distance, LayerMask mask, List<Hit3D>? all, out Hit3D nearest)
    {
        nearest = default;
        if (ray.Direction == Vector3.Zero || !ray.Origin.IsUsable)
            return false;
        space.Sync();
        foreach (var collider in space.Colliders)
        {
            if (!mask.Has(collider.Owner.Layer)
                || !collider.Box.Grown(radius).IsCrossed(ray.Origin, ray.Direction, distance, out var enter, out _)
                || !collider.HasShape)
                continue;

            // Starting just outside the collider keeps a cast from a distant camera precise.
            var skipped = MathF.Max(enter - 0.1f, 0);
            // With a box entered at 500, the ray restarts at 499.9, and those 499.9 are added back
            // to the hit's distance below.
            var near = new Ray(ray.At(skipped), ray.Direction);
            var isHit = radius > 0 ? CastBall(near, radius, collider, out var hit) : CastPoint(near, collider, out hit);
            hit = hit with { Distance = hit.Distance + skipped };
            if (!isHit || hit.Distance > distance)
                continue;
            // Without a list, each hit shortens the reach, so colliders whose boxes lie beyond it
            // drop out early. With a list the reach stays, nearest is never set and the method
            // returns false.
            if (all is null)
                (nearest, distance) = (hit, hit.Distance);
            else
                all.Add(hit);
        }

        return nearest.Collider is not null;
    }

    public void Overlap(Vector3 center, float radius, LayerMask mask, List<Collider3D> found)
    {
        space.Sync();
        var region = new Bounds(center, center).Grown(radius);
        foreach (var collider in space.Colliders)
        {
            if (mask.Has(collider.Owner.Layer) && collider.Box.Meets(region)
                && pieces.Overlap(Convex.Sphere(radius), new(center, Quaternion.Identity), collider))
                found.Add(collider);
        }
    }

    private static bool CastPoint(Ray ray, Collider3D collider, out Hit3D hit)
    {
        var (origin, direction) = (collider.At.ToLocal(ray.Origin), collider.At.TurnBack(ray.Direction));
        var (distance, normal, uv) = (float.MaxValue, Vector3.Zero, Vector2.Zero);
        // The mesh is stored unscaled, so origin and direction are both divided by the scale. The
        // direction is not made unit again, which keeps distances in world units: at scale 2, a
        // start 10 away becomes 5, covered at 0.5 a unit, still 10.
        var scale = collider.Shape.Size;
        if (collider.Triangles is not { } mesh)
        {
            normal = CastAtConvex(collider.Shape, origin, direction, out distance);
        }
        else if (mesh.Cast(origin / scale, direction / scale, ref distance, out var triangle, out var weights))
        {
            var (a, b, c) = mesh.Triangle(triangle, Vector3.One);
            // Dividing by the scale keeps the normal perpendicular to the surface when the axes
            // are scaled unevenly.
            normal = Convex.Unit(Vector3.Cross(b - a, c - a) / scale);
            uv = ((MeshCollider3D)collider).UvAt(triangle, weights);
        }

        hit = new(collider, ray.At(distance), collider.At.Turn(normal), distance, uv);
        return normal != Vector3.Zero;
    }

    /// <summary>The normal where the ray goes in, or zero if it misses or starts inside.</summary>
    private static Vector3 CastAtConvex(in Convex shape, Vector3 origin, Vector3 direction, out float distance)
    {
        if (shape.IsBox)
        {
            var enters = shape.Bounds.IsCrossed(origin, direction, float.MaxValue, out distance, out var axis) && distance >= 0;
            return enters ? Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])) : default;
        }

        if (shape.IsSphere)
        {
            var closest = -Vector3.Dot(origin, direction);
            // A ray that passes the sphere by takes the root of a negative number; the NaN fails
            // the test below and counts as a miss, as does the negative distance of a start
            // inside.
            distance = closest - MathF.Sqrt(shape.Radius * shape.Radius - (origin + direction * closest).LengthSquared());
            return distance >= 0 ? Convex.Unit(origin + direction * distance) : default;
        }

        return NarrowPhase.RayCast(shape, origin, direction, out distance, out var normal) && distance > 0 ? normal : Vector3.Zero;
    }

    private bool CastBall(Ray ray, float radius, Collider3D collider, out Hit3D hit)
    {
        // The sweep needs a finite length even when the caller's distance is infinite. It reports
        // a share of that length, and a share of 0, touching from the start, is no hit.
        var length = Vector3.Distance(ray.Origin, collider.Box.Center) + collider.Box.Half.Length();
        var from = new Placement(ray.Origin, Quaternion.Identity);
        var isHit = pieces.Sweep(Convex.Sphere(radius), from, ray.Direction * length, collider, out var share, out var gap);
        hit = new(collider, gap.OnB, -gap.Normal, share * length);
        return isHit && share > 0;
    }
}
