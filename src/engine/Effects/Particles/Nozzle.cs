namespace Pacifolium.Engine;

/// <summary>Where particles start and which way they leave, in the emitter's own space.</summary>
public sealed class Nozzle(Func<(Vector3 Position, Vector3 Heading)> draw) : Asset
{
    /// <summary>Outward in every direction, from inside a ball.</summary>
    public static Nozzle Sphere(float radius = 0) => Outward(() => Rng.Direction, radius);

    /// <summary>Outward in the x-y plane, from inside a disc: the sphere of a flat toy.</summary>
    public static Nozzle Circle(float radius = 0) => Fan(180, radius);

    /// <summary>Upward in the x-y plane, at most <paramref name="degrees"/> to either side.</summary>
    public static Nozzle Fan(float degrees, float radius = 0) =>
        Outward(() => Vector2.AtAngle(90 + Rng.Range(-degrees, degrees)).WithZ(0), radius);

    /// <summary>Upward, at most <paramref name="degrees"/> off the y axis.</summary>
    public static Nozzle Cone(float degrees, float radius = 0) =>
        Outward(() => Quaternion.Euler(degrees * MathF.Sqrt(Rng.Value), Rng.Range(0f, 360f), 0) * Vector3.Up, radius);

    /// <summary>From anywhere in a box; upward unless another heading is given.</summary>
    public static Nozzle Box(Vector3 size, Vector3? heading = null) =>
        new(() => (size * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f), heading ?? Vector3.Up));

    /// <summary>From the centre, so that a burst of one speed grows into the closed outline through these points.</summary>
    public static Nozzle Outline(params Vector2[] points) => new(() =>
    {
        var corner = Rng.Range(0, points.Length);
        return (Vector3.Zero, Vector2.Lerp(points[corner], points[(corner + 1) % points.Length], Rng.Value).WithZ(0));
    });

    internal (Vector3 Position, Vector3 Heading) Draw() => draw();

    private static Nozzle Outward(Func<Vector3> direction, float radius) => new(() =>
    {
        var heading = direction();
        return (heading * radius * MathF.Sqrt(Rng.Value), heading);
    });
}
