namespace Pacifolium.Kit;

public sealed partial class Shape
{
    private const int RoundSides = 28;
    private const int BallSides = 24;
    private const int BeadSides = 8;
    private const float UsualRounding = 0.12f;

    /// <summary>A box with rounded edges; unless told, by an eighth of its thinnest side.</summary>
    public static Shape Box(float width, float height, float depth, float? rounding = null) =>
        Box(new Vector3(width, height, depth), rounding);

    public static Shape Box(Vector3 size, float? rounding = null)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var radius = Math.Clamp(rounding ?? thinnest * UsualRounding, 0, thinnest / 2);
        var isSlight = radius < size.Length() * 0.03f;
        var steps = radius == 0 ? 0 : Fineness.Steps(isSlight ? 1 : 2);
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        return Merge(normals.Select(normal => BoxFace(size, radius, steps, normal)));
    }

    public static Shape Cube(float size, float? rounding = null) => Box(new Vector3(size), rounding);

    public static Shape Sphere(float radius, int sides = 0) => Capsule(radius, 2 * radius, sides);

    /// <summary>A sphere of few triangles, for eyes, seeds, rivets and other small things.</summary>
    public static Shape Bead(float radius) => Sphere(radius, Fineness.Sides(0, BeadSides));

    public static Shape Ellipsoid(float width, float height, float depth, int sides = 0) =>
        Sphere(0.5f, sides).Scale(width, height, depth);

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public static Shape Dome(float radius, int sides = 0)
    {
        sides = Fineness.Sides(sides, BallSides);
        return Revolved([Vector2.Zero, new(radius, 0), .. QuarterCircle(radius, sides)], sides);
    }

    /// <summary>A capsule whose height includes its round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 0)
    {
        sides = Fineness.Sides(sides, BallSides);
        var reach = MathF.Max(0, height / 2 - radius);
        var top = QuarterCircle(radius, sides).ConvertAll(point => point with { Y = point.Y + reach });
        var bottom = top.Skip(reach > 0 ? 0 : 1).Reverse().Select(point => point with { Y = -point.Y });
        return Revolved([.. bottom, .. top], sides);
    }

    public static Shape Cylinder(float radius, float height, float? rounding = null, int sides = 0) =>
        Cone(radius, height, radius, rounding, sides);

    /// <summary>A cone that points up, or with a top radius one that is cut short.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, float? rounding = null, int sides = 0)
    {
        var round = rounding ?? MathF.Min(2 * MathF.Max(radius, topRadius), height) * UsualRounding * 0.6f;
        var tip = topRadius > 0 ? topRadius : MathF.Min(round, radius / 4);
        Knot[] corners = [(0, -height / 2), (radius, -height / 2), (tip, height / 2), (0, height / 2)];
        var isSlight = round < MathF.Max(2 * radius, height) * 0.04f;
        return Lathe(Fineness.During(isSlight ? 0.6f : 1, () => Profile.Straight(round, [.. corners.Distinct()])), sides);
    }

    /// <summary>A ring lying flat, like a doughnut on a table; <paramref name="wire"/> is the radius of its section.</summary>
    public static Shape Torus(float radius, float wire, int sides = 0)
    {
        var section = Outline.Circle(wire, Fineness.Sides(0, wire > radius / 4 ? 12 : 8));
        return Revolve(section.Move(radius, 0), Fineness.Sides(sides, 32));
    }

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(float radius, int sides = 0) => Flat(Outline.Circle(radius, sides)).Turn(90, 0, 0);

    /// <summary>A flat rectangle that faces up, divided into cells.</summary>
    public static Shape Plane(float width, float depth, int columns = 1, int rows = 1) =>
        Sheet(columns, rows, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>Any one-sided surface; seen from its front, u runs right and v up, each from 0 to 1.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) => Patch(columns, rows, (column, row) =>
    {
        var uv = new Vector2((float)column / columns, (float)row / rows);
        return new DraftVertex(pointAt(uv.X, uv.Y), Vector3.UnitY, uv);
    }).Smoothed();

    private static List<Vector2> QuarterCircle(float radius, int sides)
    {
        var steps = Math.Max(2, (sides + 2) / 4);
        return [.. Enumerable.Range(0, steps + 1).Select(i => Polyline.Polar(radius, 0.25f * i / steps))];
    }

    private static Shape BoxFace(Vector3 size, float radius, int steps, Vector3 normal)
    {
        var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ * normal.Y;
        var right = Vector3.Cross(normal, up);
        var core = size / 2 - new Vector3(radius);
        var last = 2 * steps + 1;
        return Patch(last, last, (column, row) =>
        {
            var corner = normal + right * (column > steps ? 1 : -1) + up * (row > steps ? 1 : -1);
            var outward = Vector3.Normalize(normal + right * Lean(column) + up * Lean(row));
            var position = corner * core + outward * radius;
            var uv = new Vector2(Vector3.Dot(position / size, right), Vector3.Dot(position / size, up));
            return new DraftVertex(position, outward, uv + new Vector2(0.5f));
        });

        // Each face covers its flat middle and the nearer half of every rounded edge.
        float Lean(int stop) => steps == 0 ? 0 : float.TanPi(0.25f * (stop > steps ? stop - steps - 1 : stop - steps) / steps);
    }
}
