using Jitter2.Collision;

namespace Pacifolium.Engine;

/// <summary>The closest points of two convex shapes, or their deepest where they overlap.</summary>
/// <param name="OnA">The point on the first shape.</param>
/// <param name="OnB">The point on the second shape.</param>
/// <param name="Normal">From the first shape toward the second.</param>
/// <param name="Width">Negative where they overlap.</param>
internal readonly record struct Gap(Vector3 OnA, Vector3 OnB, Vector3 Normal, float Width)
{
    private const int MostAdvances = 24;
    /// <summary>Closer than this counts as touching.</summary>
    public const float Touching = 2e-4f;

    public static Gap Between(in Convex a, in Placement atA, in Convex b, in Placement atB)
    {
        if (a.IsSphere && b.IsSphere)
            return SphereToSphere(atA.Position, a.Radius, atB.Position, b.Radius);
        if (a.IsSphere && b.IsBox)
            return SphereToBox(atA.Position, a.Radius, b.Size, atB);
        if (a.IsBox && b.IsSphere)
        {
            var reverse = SphereToBox(atB.Position, b.Radius, a.Size, atA);
            return new Gap(reverse.OnB, reverse.OnA, -reverse.Normal, reverse.Width);
        }

        var apart = NarrowPhase.Distance(
            a.Core, b.Core, atA.Rotation, atB.Rotation, atA.Position, atB.Position,
            out var onA, out var onB, out var toward, out var width);
        Vector3 normal = toward;
        var cores = new Gap((Vector3)onA + normal * a.Radius, (Vector3)onB - normal * b.Radius, normal, width - a.Radius - b.Radius);
        if (apart && width > Touching)
            return cores;
        return Overlap(a, atA, b, atB, out var overlap) ? overlap : cores;
    }

    /// <summary>Whether two shapes overlap. Cheaper than <see cref="Between"/> when the distance is of no interest.</summary>
    public static bool Overlaps(in Convex a, in Placement atA, in Convex b, in Placement atB, out Gap gap)
    {
        if (a.Radius + b.Radius == 0)
            return Overlap(a, atA, b, atB, out gap);
        gap = Between(a, atA, b, atB);
        return gap.Width <= 0;
    }

    /// <summary>How far apart the shapes' shadows lie on <paramref name="axis"/>, a unit vector from the first toward the second.</summary>
    /// <remarks>Never more than their distance, so that a positive answer proves them apart.</remarks>
    public static float Separation(in Convex a, in Placement atA, in Convex b, in Placement atB, Vector3 axis)
    {
        a.SupportMap(atA.TurnBack(axis), out var farA);
        b.SupportMap(atB.TurnBack(-axis), out var nearB);
        return Vector3.Dot(atB.ToWorld(nearB) - atA.ToWorld(farA), axis);
    }

    /// <summary>Slides the first shape along <paramref name="travel"/> and finds the share of it after which the two meet.</summary>
    public static bool Sweep(
        in Convex a, in Placement atA, Vector3 travel, in Convex b, in Placement atB, out float share, out Gap gap)
    {
        share = 0;
        gap = default;
        for (var advance = 0; advance < MostAdvances; advance++)
        {
            var next = Between(a, atA.Shifted(travel * share), b, atB);
            if (advance > 0 && next.Width < Touching)
            {
                gap = next.Normal == Vector3.Zero ? gap : next;
                return true;
            }

            gap = next;
            var closing = Vector3.Dot(travel, gap.Normal);
            if (closing <= 0 || gap.Width > closing * (1 - share))
                return false;
            share += MathF.Max(gap.Width, 0) / closing;
        }

        return true;
    }

    private static bool Overlap(in Convex a, in Placement atA, in Convex b, in Placement atB, out Gap gap)
    {
        var overlaps = NarrowPhase.MprEpa(
            a, b, atA.Rotation, atB.Rotation, atA.Position, atB.Position, out var onA, out var onB, out var normal, out var depth);
        gap = new Gap(onA, onB, normal, -depth);
        return overlaps && float.IsFinite(depth + gap.OnA.LengthSquared() + gap.OnB.LengthSquared() + gap.Normal.LengthSquared());
    }

    private static Gap SphereToSphere(Vector3 centerA, float radiusA, Vector3 centerB, float radiusB)
    {
        var normal = centerA == centerB ? Vector3.Up : Convex.Unit(centerB - centerA);
        var width = Vector3.Distance(centerA, centerB) - radiusA - radiusB;
        return new Gap(centerA + normal * radiusA, centerB - normal * radiusB, normal, width);
    }

    private static Gap SphereToBox(Vector3 center, float radius, Vector3 half, in Placement box)
    {
        var local = box.ToLocal(center);
        var nearest = Vector3.Clamp(local, -half, half);
        var width = Vector3.Distance(nearest, local);
        var inward = Convex.Unit(nearest - local);
        if (inward == Vector3.Zero)
        {
            var depths = half - Vector3.Abs(local);
            var axis = depths.X < depths.Y && depths.X < depths.Z ? 0 : depths.Y < depths.Z ? 1 : 2;
            inward[axis] = local[axis] < 0 ? 1 : -1;
            nearest[axis] = -inward[axis] * half[axis];
            width = -depths[axis];
        }

        var normal = box.Turn(inward);
        return new Gap(center + normal * radius, box.ToWorld(nearest), normal, width - radius);
    }
}
