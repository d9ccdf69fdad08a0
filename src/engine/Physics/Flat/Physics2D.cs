namespace Pacifolium.Engine;

/// <summary>Settings and queries of the flat world. Queries see triggers too, and every object where it is now.</summary>
public static class Physics2D
{
    public static Vector2 DefaultGravity => new(0, -9.81f);

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static int BodyCount => World.BodyCount;

    private static World2D World => World2D.Current;

    /// <summary>Lasts for the whole run; a toy uses <see cref="Collider2D.PassesThrough"/> instead.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) => World.Rules.SetLayers(first, second, collide);

    /// <summary>Lets two colliders pass through each other unnoticed.</summary>
    public static void Ignore(Collider2D first, Collider2D second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    /// <summary>Of the colliders that cover the point, the one nearest the viewer; at equal depths, the newest.</summary>
    public static Collider2D? ColliderAt(Vector2 point, LayerMask? mask = null)
    {
        Collider2D? front = null;
        foreach (var collider in World.Colliders)
        {
            if (IsIn(mask, collider) && collider.Figure.Contains(point) && (front is null || collider.IsInFrontOf(front)))
                front = collider;
        }

        return front;
    }

    /// <summary>The point's z is ignored.</summary>
    public static Collider2D? ColliderAt(Vector3 point, LayerMask? mask = null) => ColliderAt(point.XY, mask);

    /// <summary>Refills <paramref name="found"/> with every collider that reaches into the circle, whose radius may be 0.</summary>
    public static void OverlapCircle(Vector2 center, float radius, List<Collider2D> found, LayerMask? mask = null)
    {
        found.Clear();
        World.Probe.Set([center], radius);
        foreach (var collider in World.Colliders)
        {
            if (IsIn(mask, collider) && collider.Figure.Overlaps(World.Probe))
                found.Add(collider);
        }
    }

    /// <summary>
    /// The first collider along a ray in the plane. One around the origin is hit at distance 0, even with no
    /// direction.
    /// </summary>
    public static bool Cast(
        Vector2 origin, Vector2 direction, out Hit2D hit, float distance = float.PositiveInfinity, LayerMask? mask = null)
    {
        hit = default;
        foreach (var collider in World.Colliders)
        {
            if (!IsIn(mask, collider))
                continue;
            var cast = new Cast2D(origin, direction, distance);
            collider.Figure.Stop(ref cast);
            if (cast.HasHit)
                KeepNearer(ref hit, new(collider, origin + cast.Direction * cast.Length, cast.Normal, cast.Length));
        }

        return hit.Collider is not null;
    }

    /// <summary>The first collider that a ray through space, such as a camera's, pierces. Each lies at its object's z.</summary>
    public static bool Cast(Ray ray, out Hit2D hit, float distance = float.PositiveInfinity, LayerMask? mask = null)
    {
        hit = default;
        foreach (var collider in World.Colliders)
        {
            if (!IsIn(mask, collider))
                continue;
            var reach = (collider.Owner.Position.Z - ray.Origin.Z) / ray.Direction.Z;
            if (reach >= 0 && reach <= distance && collider.Figure.Contains(ray.At(reach).XY))
                KeepNearer(ref hit, new(collider, ray.At(reach).XY, Vector2.Zero, reach));
        }

        return hit.Collider is not null;
    }

    private static bool IsIn(LayerMask? mask, Collider2D collider) => mask?.Has(collider.Owner.Layer) ?? true;

    private static void KeepNearer(ref Hit2D best, Hit2D hit)
    {
        if (best.Collider is null
            || hit.Distance < best.Distance
            || (hit.Distance == best.Distance && hit.Collider.IsInFrontOf(best.Collider)))
            best = hit;
    }
}
