namespace Pacifolium.Engine;

/// <summary>The 3D world's rules, and questions about what is where. Casts and overlaps find triggers too.</summary>
public static class Physics3D
{
    public static Vector3 DefaultGravity => new(0, -9.81f, 0);

    public static Vector3 Gravity
    {
        get => Space.Gravity;
        set => Space.Gravity = value;
    }

    /// <summary>How many bodies are in play.</summary>
    public static int BodyCount => Space.Bodies.Count;

    /// <summary>How many colliders are in play.</summary>
    public static int ColliderCount => Space.Colliders.Count;

    private static SolidSpace Space => Runtime.System<SolidSpace>();

    /// <summary>Finds the first collider along a ray. One that the ray starts inside is passed over.</summary>
    public static bool Cast(Ray ray, out Hit3D hit, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        Space.Casts.Cast(ray, 0, distance, mask ?? LayerMask.All, null, out hit);

    /// <summary>Like <see cref="Cast"/>, with a ball in place of a point.</summary>
    public static bool CastSphere(
        Ray ray, float radius, out Hit3D hit, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        Space.Casts.Cast(ray, radius, distance, mask ?? LayerMask.All, null, out hit);

    /// <summary>Every collider along a ray, nearest first. Pass a list to have it refilled.</summary>
    public static List<Hit3D> CastAll(
        Ray ray, float distance = float.PositiveInfinity, LayerMask? mask = null, List<Hit3D>? into = null)
    {
        (into ??= []).Clear();
        Space.Casts.Cast(ray, 0, distance, mask ?? LayerMask.All, into, out _);
        into.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return into;
    }

    /// <summary>Every collider that reaches into a ball. Pass a list to have it refilled.</summary>
    public static List<Collider3D> OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, List<Collider3D>? into = null)
    {
        (into ??= []).Clear();
        Space.Casts.Overlap(center, radius, mask ?? LayerMask.All, into);
        return into;
    }

    /// <summary>Lasts for the whole run; a toy uses <see cref="Collider3D.PassesThrough"/> instead.</summary>
    public static void SetLayersCollide(int a, int b, bool collide) => Space.Rules.SetLayers(a, b, collide);

    /// <summary>Lets two colliders pass through each other unnoticed.</summary>
    public static void Ignore(Collider3D a, Collider3D b, bool ignore = true)
    {
        a.Ignored?.Remove(b);
        b.Ignored?.Remove(a);
        if (ignore)
            (a.Ignored ??= []).Add(b);
    }
}
