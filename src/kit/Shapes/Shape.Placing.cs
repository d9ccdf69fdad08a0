namespace Pacifolium.Kit;

public sealed partial class Shape
{
    public Shape Move(float x, float y, float z = 0) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns about the origin by degrees: about z, then x, then y, as objects do.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns it so that what pointed up points along a direction.</summary>
    public Shape Aim(Knot direction)
    {
        var up = DraftVertex.Unit(direction.Position, Vector3.UnitY);
        var axis = DraftVertex.Unit(Vector3.Cross(Vector3.UnitY, up), Vector3.UnitX);
        return Turn(Quaternion.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(up.Y, -1, 1))));
    }

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Its mirror image along an axis through the origin.</summary>
    public Shape Mirror(Vector3 axis) => Transform(Matrix4x4.CreateReflection(new Plane(Vector3.Normalize(axis), 0)));

    public Shape Transform(Matrix4x4 matrix)
    {
        // Cofactors carry normals through any scale, even one of zero.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var sign = Vector3.Dot(x, acrossX) < 0 ? -1 : 1;
        var moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = DraftVertex.Unit(
                sign * (vertex.Normal.X * acrossX + vertex.Normal.Y * acrossY + vertex.Normal.Z * acrossZ), vertex.Normal),
        });
        return sign < 0 ? moved.Rewound() : moved;
    }

    public Shape Centered() => Move(-Center);

    /// <summary>Lifts or lowers it to stand on y = 0.</summary>
    public Shape Grounded() => Move(0, -Min.Y);

    /// <summary>Centres it and makes its longest side this long.</summary>
    public Shape Fit(float size) => Centered().Scale(size / Span);

    /// <summary>Itself and its mirror image, left and right unless another axis is given.</summary>
    public Shape Paired(Vector3? axis = null) => this + Mirror(axis ?? Vector3.UnitX);

    /// <summary>Copies turned evenly about the y axis, or another, after moving out along x by a radius.</summary>
    public Shape Ring(int count, float radius = 0, Vector3? axis = null)
    {
        var spoke = Move(radius, 0);
        return Many(count, i => spoke.Turn(Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count)));
    }

    /// <summary>Copies a step apart, centred on where it is.</summary>
    public Shape Row(int count, Knot step) => Many(count, i => Move(step.Position * (i - (count - 1) / 2f)));

    public Shape Grid(int columns, Knot across, int rows, Knot along) => Row(columns, across).Row(rows, along);

    /// <summary>A copy at each of the points.</summary>
    public Shape At(params Knot[] points) => Merge(points.Select(point => Move(point.Position)));

    private Shape Rewound()
    {
        var draft = new MeshDraft();
        draft.Vertices.AddRange(Draft.Vertices);
        draft.Triangles.AddRange(Draft.Triangles);
        draft.Triangles.Reverse();
        return new Shape(draft);
    }
}
