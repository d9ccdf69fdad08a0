using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pacifolium.Engine;

/// <summary>
/// Any convex shape, as a core padded by a radius: a sphere is a padded point and a capsule a padded line.
/// Measuring between cores keeps round shapes exactly round.
/// </summary>
internal struct Convex : ISupportMappable
{
    /// <summary>Nothing is thinner than this, so that a scale of zero needs no special case.</summary>
    public const float Thinnest = 1e-4f;

    private Kind kind;
    private Vector3 size;
    private Vector3 a, b, c;
    private MeshShape? hull;

    private enum Kind
    {
        Box,
        Cylinder,
        Hull,
        Triangle,
    }

    public float Radius { get; private set; }

    public readonly bool IsSphere => kind == Kind.Box && size == Vector3.Zero;

    public readonly bool IsBox => kind == Kind.Box && Radius == 0;

    /// <summary>Half the core's size; for a hull, the scale of its points.</summary>
    public readonly Vector3 Size => size;

    public readonly Convex Core => this with { Radius = 0 };

    /// <summary>Zero unless it is a triangle.</summary>
    public readonly Vector3 FaceNormal => kind == Kind.Triangle ? Unit(Vector3.Cross(b - a, c - a)) : default;

    public readonly Vector3 Center => kind switch
    {
        Kind.Hull => hull!.Hull.Center * size,
        Kind.Triangle => (a + b + c) / 3,
        _ => Vector3.Zero,
    };

    public readonly Bounds Bounds => kind switch
    {
        Kind.Hull => hull!.Bounds.Scaled(size).Grown(Thinnest),
        Kind.Triangle => new Bounds(a, a).Including(b).Including(c),
        _ => new Bounds(-size, size).Grown(Radius),
    };

    /// <summary>How much of its bounding box the shape fills, from 0 for a ball to 1 for a box.</summary>
    public readonly float Squareness => kind == Kind.Box ? 1 - Radius / Bounds.Half.Length() * MathF.Sqrt(3) : 0.4f;

    public static Convex Box(Vector3 half, float radius = 0) => new() { size = half, Radius = radius };

    public static Convex Sphere(float radius) => Box(Vector3.Zero, MathF.Max(radius, Thinnest));

    public static Convex Cylinder(Vector3 half, Vector3 axis) => new() { kind = Kind.Cylinder, size = half, a = axis };

    public static Convex Hull(MeshShape mesh, Vector3 scale) => new() { kind = Kind.Hull, hull = mesh, size = scale };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new() { kind = Kind.Triangle, a = a, b = b, c = c };

    /// <summary>The same shape with about <paramref name="depth"/> pared off all round.</summary>
    public readonly Convex Pared(float depth) => Radius > depth
        ? this with { Radius = Radius - depth }
        : this with { size = size * Vector3.Max(new Vector3(0.5f), Vector3.One - new Vector3(depth) / Bounds.Half) };

    public readonly void GetCenter(out JVector point) => point = Center;

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var farthest = kind switch
        {
            Kind.Box => Vector3.CopySign(size, toward),
            Kind.Cylinder => size * FarthestOfUnitCylinder(toward * size),
            Kind.Hull => size * hull!.Hull.Farthest(toward * size),
            _ => Farther(Farther(a, b, toward), c, toward),
        };
        result = Radius > 0 ? farthest + Unit(toward) * Radius : farthest;
    }

    /// <summary>Normalises even the very short vectors that arise between shapes that nearly touch.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static float Least(Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

    public static float Most(Vector3 vector) => -Least(-vector);

    private static Vector3 Farther(Vector3 one, Vector3 other, Vector3 toward) => Vector3.Dot(one - other, toward) >= 0 ? one : other;

    private readonly Vector3 FarthestOfUnitCylinder(Vector3 toward) =>
        Vector3.CopySign(a, toward) + Unit(toward * (Vector3.One - a));
}
