using System.Runtime.CompilerServices;

namespace Pacifolium.FirstToys;

/// <summary>A limp balloon, standing on its neck, and what it can be blown up into.</summary>
internal static class BalloonShapes
{
    private const int Sides = 96;
    private const int Rows = 40;
    private const float Softness = 0.3f;
    private const float LongestReach = 3.4f;

    /// <summary>Every shape can be seen whole from here, and is found by looking outward from it.</summary>
    private static readonly Vector3 Middle = new(0, 2.1f, 0);

    private static Lump[][] Designs =>
    [
        // A plain one, a heart, a bear, a star and a flower.
        [(0, 2.6f, 0, 1.85f), Lump.Limb((0, 0.5f), (0, 2.4f), 0.3f, 1.6f)],
        [Lump.Limb((0, 0.5f), (-0.95f, 2.9f), 0.25f, 1.15f), Lump.Limb((0, 0.5f), (0.95f, 2.9f), 0.25f, 1.15f)],
        [(0, 2.1f, 0, 1.7f), (-1.2f, 3.5f, 0, 0.72f), (1.2f, 3.5f, 0, 0.72f), (0, 1.75f, -1.3f, 0.62f)],
        [.. Spokes(5, 1.75f, 1.05f, 0.36f)],
        [(0, Middle.Y, 0, 1.1f), .. Spokes(6, 1.3f, 0.45f, 0.66f)],
    ];

    private static Shape Limp => field ??= Shape.Sheet(Sides, Rows, (u, v) =>
    {
        var direction = Direction(u, v);
        var height = (direction.Y + 1) / 2;
        var girth = 0.22f + 0.2f * Maths.SmoothFraction(0.1f, 0.7f, height);
        return new Vector3(direction.X * girth, height * 1.05f - 0.08f, direction.Z * girth * 0.7f);
    });

    private static Vector3[][] Inflated => field ??= Array.ConvertAll(Designs, Blow);

    public static Mesh Balloon()
    {
        var balloon = Limp.ToMesh();
        foreach (var shape in Inflated)
            balloon.AddBlendShape(shape);
        return balloon;
    }

    private static IEnumerable<Lump> Spokes(int count, float length, float radius, float endRadius) =>
        Enumerable.Range(0, count)
            .Select(i => Lump.Limb(Middle, Middle + (Vector2.AtAngle(90 + i * 360f / count) * length).WithZ(0), radius, endRadius));

    /// <summary>The poles are on z, so that the outline, which names the shape, gets an even share of vertices.</summary>
    private static Vector3 Direction(float u, float v)
    {
        var latitude = Vector2.AtAngle(v * 180 - 90);
        return (Vector2.AtAngle(270 - u * 360) * latitude.X).WithZ(latitude.Y);
    }

    private static Vector3[] Blow(Lump[] design)
    {
        Lump[] lumps = [.. design, Lump.Limb((0, 0.08f), Middle, 0.16f, 0.5f)];
        return [.. Limp.Vertices.Select(vertex => Surface(lumps, Direction(vertex.Uv.X, vertex.Uv.Y)))];
    }

    // Blowing the designs up takes over a million distances on the toy's first opening, too soon for the runtime to have
    // optimised these by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Surface(Lump[] lumps, Vector3 direction)
    {
        var (inside, outside) = (0f, LongestReach);
        for (var i = 0; i < 12; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Distance(lumps, Middle + direction * middle) < 0 ? (middle, outside) : (inside, middle);
        }

        return Middle + direction * inside;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Distance(Lump[] lumps, Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var lump in lumps)
        {
            var axis = lump.To - lump.From;
            var along = Maths.Clamp01(Vector3.Dot(point - lump.From, axis) / (axis.LengthSquared() + 1e-6f));
            var distance = Vector3.Distance(point, lump.From + axis * along) - Maths.Mix(lump.Radius, lump.EndRadius, along);
            var overlap = MathF.Max(0, Softness - MathF.Abs(nearest - distance));
            nearest = MathF.Min(nearest, distance) - overlap * overlap / (4 * Softness);
        }

        return nearest;
    }
}
