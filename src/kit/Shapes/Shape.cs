namespace Pacifolium.Kit;

/// <summary>
/// A coloured 3D model that never changes: every method returns a new one, and <c>+</c> merges two.
/// Solids are centred on the origin with their axis along y; flat things face the viewer, along -z.
/// </summary>
public sealed partial class Shape : Asset
{
    // Held weakly: many models are kept for good, and their meshes are quick to make again.
    private WeakReference<Mesh>? shared;

    /// <summary>Takes over a draft, which nobody may change afterwards.</summary>
    public Shape(MeshDraft draft) => Draft = draft;

    public static Shape Empty { get; } = new(new MeshDraft());

    public IReadOnlyList<DraftVertex> Vertices => Draft.Vertices;

    public IReadOnlyList<int> Triangles => Draft.Triangles;

    public int TriangleCount => Draft.Triangles.Count / 3;

    public Vector3 Min => Draft.Extent().Min;

    public Vector3 Max => Draft.Extent().Max;

    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The mesh that all equal shapes share, so that they are drawn together. Never write to it.</summary>
    public Mesh Mesh
    {
        get
        {
            if (shared is null || !shared.TryGetTarget(out var mesh))
                shared = new(mesh = SharedMeshes.For(this));
            return mesh;
        }
    }

    internal MeshDraft Draft { get; }

    /// <summary>The length of the longest side of the bounding box.</summary>
    private float Span
    {
        get
        {
            var size = Size;
            return MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, 1e-6f));
        }
    }

    public static Shape operator +(Shape first, Shape second) => Merge(first, second);

    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        var draft = new MeshDraft();
        foreach (var part in parts)
            draft.Append(part.Draft);
        return new Shape(draft);
    }

    /// <summary>Merges the parts made for 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>Builds with finer (above 1) or coarser curves than usual.</summary>
    public static Shape Detailed(float level, Func<Shape> build) => Fineness.During(level, build);

    /// <summary>A mesh of one's own, to deform or repaint at run time.</summary>
    public Mesh ToMesh() => new()
    {
        Positions = [.. Draft.Vertices.Select(vertex => vertex.Position)],
        Normals = [.. Draft.Vertices.Select(vertex => vertex.Normal)],
        Uvs = [.. Draft.Vertices.Select(vertex => vertex.Uv)],
        Colors = [.. Draft.Vertices.Select(vertex => vertex.Color)],
        Triangles = [.. Draft.Triangles],
    };

    /// <summary>Changes every vertex and keeps the triangles.</summary>
    public Shape Map(Func<DraftVertex, DraftVertex> change)
    {
        var draft = new MeshDraft();
        draft.Vertices.Capacity = Draft.Vertices.Count;
        foreach (var vertex in Draft.Vertices)
            draft.Vertices.Add(change(vertex));
        draft.Triangles.AddRange(Draft.Triangles);
        return new Shape(draft);
    }

    private static Shape Patch(int columns, int rows, Func<int, int, DraftVertex> vertexAt)
    {
        var draft = new MeshDraft();
        draft.AddGrid(columns, rows, vertexAt);
        return new Shape(draft);
    }
}
