/*
 * Generates the mesh once, on Wake: it numbers the surface points, has SetVertex place each one,
 * joins them into quads and then asks for colliders. The numbering is the contract between the
 * steps. Rings of side points come first, from the bottom up, then the inner points of the top and
 * of the bottom. The sides find their corners by arithmetic on that order, while the two caps look
 * theirs up in the dictionary, because they share their edges with the rings.
 */
using Point = (int X, int Y, int Z);

namespace Pacifolium.FirstToys;

/// <summary>A mesh over the surface points of a box of grid cells. The deriving class says where each point goes.</summary>
public abstract class GridBox : Component
{
    private readonly Dictionary<Point, int> indices = [];

    protected Vector3[] vertices = [];
    protected Vector3[] normals = [];

    protected abstract string MeshName { get; }

    /// <summary>
    /// Counts cells, so each axis has one point more than this. It is read many times during
    /// generation and must not change meanwhile.
    /// </summary>
    protected abstract Point Cells { get; }

    /// <summary>
    /// Writes two triangles that share the diagonal from v01 to v10, and returns the index after
    /// them, six further on, for the next quad.
    /// </summary>
    public static int SetQuad(int[] triangles, int i, int v00, int v10, int v01, int v11)
    {
        ReadOnlySpan<int> quad = [v00, v01, v10, v10, v01, v11];
        quad.CopyTo(triangles.AsSpan(i));
        return i + quad.Length;
    }

    protected abstract void SetVertex(int i, int x, int y, int z);

    protected abstract void CreateColliders();

    protected override void Wake() => Generate();

    private void Generate()
    {
        var mesh = new Mesh { Name = MeshName };
        CreateVertices(mesh);
        CreateTriangles(mesh);
        (Owner.Get<MeshRenderer>() ?? Owner.Add<MeshRenderer>()).Mesh = mesh;
        CreateColliders();
    }

    /// <summary>
    /// Each side leaves out its last corner, with which the next side begins, so no point comes
    /// twice. Cells of 2 by 3 give a ring of 10 points.
    /// </summary>
    private IEnumerable<Point> Ring(int y) =>
    [
        .. Enumerable.Range(0, Cells.X).Select(x => (x, y, 0)),
        .. Enumerable.Range(0, Cells.Z).Select(z => (Cells.X, y, z)),
        .. Enumerable.Range(0, Cells.X).Select(x => (Cells.X - x, y, Cells.Z)),
        .. Enumerable.Range(0, Cells.Z).Select(z => (0, y, Cells.Z - z)),
    ];

    /// <summary>
    /// From 1 it yields just the points inside the rim, since the rings hold the rest; from 0 it
    /// yields the low corner of every cell. A 4 by 4 face has 9 and 16 of them.
    /// </summary>
    private IEnumerable<Point> Cap(int y, int first) =>
        from z in Enumerable.Range(first, Cells.Z - first) from x in Enumerable.Range(first, Cells.X - first) select (x, y, z);

    private void CreateVertices(Mesh mesh)
    {
        Point[] points = [.. Enumerable.Range(0, Cells.Y + 1).SelectMany(Ring), .. Cap(Cells.Y, first: 1), .. Cap(0, first: 1)];
        (vertices, normals) = (new Vector3[points.Length], new Vector3[points.Length]);
        foreach (var (i, point) in points.Index())
        {
            indices[point] = i;
            SetVertex(i, point.X, point.Y, point.Z);
        }

        // These are grid coordinates for a shader of the material to read; a plain material would take them for a dark tint.
        var cubeUV = Array.ConvertAll(points, point => Color.Bytes((byte)point.X, (byte)point.Y, (byte)point.Z, 0));
        (mesh.Positions, mesh.Normals, mesh.Colors) = (vertices, normals, cubeUV);
    }

    /// <summary>The faces across z, across x and across y are a sub-mesh each.</summary>
    private void CreateTriangles(Mesh mesh)
    {
        // Six indices for a quad, on each of two opposite faces.
        const int PerCell = 12;
        var acrossZ = new SubMesh(0, Cells.X * Cells.Y * PerCell);
        var acrossX = new SubMesh(acrossZ.Count, Cells.Y * Cells.Z * PerCell);
        var acrossY = new SubMesh(acrossX.Start + acrossX.Count, Cells.X * Cells.Z * PerCell);
        var triangles = new int[acrossY.Start + acrossY.Count];

        var (nextZ, nextX, ring) = (acrossZ.Start, acrossX.Start, 2 * (Cells.X + Cells.Z));
        for (var v = 0; v < Cells.Y * ring; v++)
        {
            // The last point of a ring joins back to its first: in a ring of 8, point 7 is beside
            // point 0.
            var beside = (v + 1) % ring == 0 ? v + 1 - ring : v + 1;
            // Opposite sides share a sub-mesh, so half a ring settles the choice. With 2 by 3
            // cells, points 0, 1, 5 and 6 start quads across z and the others start quads across
            // x.
            ref var next = ref v % (ring / 2) < Cells.X ? ref nextZ : ref nextX;
            next = SetQuad(triangles, next, v, beside, v + ring, beside + ring);
        }

        CreateBottomFace(triangles, CreateTopFace(triangles, acrossY.Start));
        (mesh.Triangles, mesh.SubMeshes) = (triangles, [acrossZ, acrossX, acrossY]);
    }

    private int CreateTopFace(int[] triangles, int t)
    {
        foreach (var (x, y, z) in Cap(Cells.Y, first: 0))
            t = SetQuad(triangles, t, indices[(x, y, z)], indices[(x + 1, y, z)], indices[(x, y, z + 1)], indices[(x + 1, y, z + 1)]);
        return t;
    }

    private int CreateBottomFace(int[] triangles, int t)
    {
        // The two z rows are swapped compared with the top, which reverses the winding and turns
        // these faces downwards.
        foreach (var (x, y, z) in Cap(0, first: 0))
            t = SetQuad(triangles, t, indices[(x, y, z + 1)], indices[(x + 1, y, z + 1)], indices[(x, y, z)], indices[(x + 1, y, z)]);
        return t;
    }
}
