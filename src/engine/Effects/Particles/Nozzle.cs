namespace Pacifolium.Engine;

/// <summary>Where particles start and which way they leave, in the emitter's own space.</summary>
/// <param name="draw">Takes a share, 0..1, that is spread evenly over a burst, so that the burst has no gaps.</param>
public sealed class Nozzle(Func<float, (Vector3 Position, Vector3 Heading)> draw) : Asset
{
    /// <summary>Outward in every direction, from inside a ball.</summary>
    public static Nozzle Sphere(float radius = 0) => Outward(radius, share =>
    {
        var z = Rng.Range(-1f, 1f);
        return (Vector2.AtAngle(share * 360) * MathF.Sqrt(1 - z * z)).WithZ(z);
    });

    /// <summary>Outward in the x-y plane, from inside a disc: the sphere of a flat toy.</summary>
    public static Nozzle Circle(float radius = 0) => Fan(180, radius);

    /// <summary>Upward in the x-y plane, at most <paramref name="degrees"/> to either side.</summary>
    public static Nozzle Fan(float degrees, float radius = 0) =>
        Outward(radius, share => Vector2.AtAngle(90 + Maths.Mix(-degrees, degrees, share)).WithZ(0));

    /// <summary>Upward, at most <paramref name="degrees"/> off the y axis.</summary>
    public static Nozzle Cone(float degrees, float radius = 0) =>
        Outward(radius, share => Quaternion.Euler(degrees * MathF.Sqrt(Rng.Value), share * 360, 0) * Vector3.Up);

    /// <summary>From anywhere in a box; upward unless another heading is given.</summary>
    public static Nozzle Box(Vector3 size, Vector3? heading = null) =>
        new(share => (size * new Vector3(share - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f), heading ?? Vector3.Up));

    /// <summary>From the centre, so that a burst of one speed grows into the closed outline through these points.</summary>
    public static Nozzle Outline(params Vector2[] points)
    {
        var corners = new List<Keyframe> { (0, points[^1].WithZ(0)) };
        foreach (var point in points)
            corners.Add((corners[^1].Time + Vector2.Distance(corners[^1].Value.AsVector2(), point), point.WithZ(0), Ease.Linear));
        var outline = new Keyframes(corners);
        return new(share => (Vector3.Zero, outline.At(share * outline.End).AsVector3()));
    }

    internal (Vector3 Position, Vector3 Heading) Draw(float share) => draw(share);

    private static Nozzle Outward(float radius, Func<float, Vector3> direction) => new(share =>
    {
        var heading = direction(share);
        return (heading * radius * MathF.Sqrt(Rng.Value), heading);
    });
}
