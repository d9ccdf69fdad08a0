using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

/// <summary>One version of a mesh as physics sees it, shared by all the colliders that use it.</summary>
internal sealed class MeshShape
{
    // Neighbours in a mesh's list are mostly neighbours in space, so runs of them make a good enough index.
    private const int RunLength = 16;

    private static readonly ConditionalWeakTable<Mesh, MeshShape> Shapes = [];

    private Bounds[] runs = [];
    private Vector3[] positions = [];
    private int[] indices = [];
    private PointHull? hull;
    private int version;

    public Bounds Bounds { get; private set; }

    public PointHull Hull => hull ??= new PointHull(positions);

    public bool IsEmpty => positions.Length == 0;

    public static MeshShape Of(Mesh mesh)
    {
        var shape = Shapes.GetOrCreateValue(mesh);
        if (shape.IsEmpty || shape.version != mesh.Version)
            shape.Read(mesh);
        return shape;
    }

    public (int A, int B, int C) Corners(int triangle) =>
        (indices[triangle * 3], indices[triangle * 3 + 1], indices[triangle * 3 + 2]);

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int triangle, Vector3 scale)
    {
        var (a, b, c) = Corners(triangle);
        return (positions[a] * scale, positions[b] * scale, positions[c] * scale);
    }

    /// <summary>Lists the triangles that may reach into a region given in the mesh's own units.</summary>
    public void FindTriangles(in Bounds region, List<int> found)
    {
        found.Clear();
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Meets(region))
                continue;
            for (var triangle = run * RunLength; triangle < EndOf(run); triangle++)
            {
                var (a, b, c) = Triangle(triangle, Vector3.One);
                if (new Bounds(a, a).Including(b).Including(c).Meets(region))
                    found.Add(triangle);
            }
        }
    }

    /// <summary>Finds the nearest triangle that faces a ray, and the weights of its second and third corners there.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, ref float distance, out int nearest, out Vector2 weights)
    {
        (nearest, weights) = (-1, default);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].IsCrossed(origin, direction, distance, out _, out _))
                continue;
            for (var triangle = run * RunLength; triangle < EndOf(run); triangle++)
            {
                if (Pierces(triangle, origin, direction, out var at, out var along) && along <= distance)
                    (nearest, weights, distance) = (triangle, at, along);
            }
        }

        return nearest >= 0;
    }

    private int EndOf(int run) => Math.Min((run + 1) * RunLength, indices.Length / 3);

    private bool Pierces(int triangle, Vector3 origin, Vector3 direction, out Vector2 weights, out float distance)
    {
        // A little overlap, so that no ray slips between two triangles.
        const float Seam = 1e-5f;
        var (a, b, c) = Triangle(triangle, Vector3.One);
        var normal = Vector3.Cross(b - a, c - a);
        var facing = -Vector3.Dot(direction, normal);
        var across = Vector3.Cross(origin - a, direction);
        weights = new Vector2(Vector3.Dot(c - a, across), -Vector3.Dot(b - a, across)) / facing;
        distance = Vector3.Dot(origin - a, normal) / facing;
        return facing > 0 && distance >= 0 && weights.X >= -Seam && weights.Y >= -Seam && weights.X + weights.Y <= 1 + Seam;
    }

    private void Read(Mesh mesh)
    {
        (positions, indices, version, hull) = (mesh.Positions, mesh.Triangles, mesh.Version, null);
        Array.Resize(ref runs, (indices.Length / 3 + RunLength - 1) / RunLength);
        Array.Fill(runs, new Bounds(new(float.MaxValue), new(float.MinValue)));
        for (var i = 0; i < indices.Length / 3 * 3; i++)
        {
            ref var run = ref runs[i / 3 / RunLength];
            run = run.Including(positions[indices[i]]);
        }

        foreach (ref var run in runs.AsSpan())
            run = run.Grown(Convex.Thinnest);
        Bounds = Bounds.Of(positions);
    }
}
