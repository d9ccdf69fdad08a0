/*
 * Collects meshes as one list of vertices and one of indices, with world matrix and colour already
 * applied, so that MeshPainter can draw them with an identity matrix and white. The spans view the
 * lists directly and must be used before the next Add or Clear.
 */
using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>Joins meshes in world space, so that a shower of fragments costs one draw call.</summary>
internal sealed class MeshMerger
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> triangles = [];

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    public void Add(in DrawItem item)
    {
        var mesh = item.Mesh!;
        // Indices go first, while vertices.Count is still this mesh's base: with 24 vertices held,
        // index 3 becomes 27.
        foreach (var index in mesh.Triangles.AsSpan(item.Start, item.Count))
            triangles.Add(vertices.Count + index);

        var (x, y, z) = (item.World.X.AsVector3(), item.World.Y.AsVector3(), item.World.Z.AsVector3());
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        var side = item.IsMirrored ? -1 : 1;
        // Cross products keep normals upright under uneven scale: stretching x by 2 turns (1, 1,
        // 0) into (1, 2, 0). Mirroring would flip them, which side undoes. Their length is not
        // restored to 1.
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z) * side, Vector3.Cross(z, x) * side, Vector3.Cross(x, y) * side);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = MeshVertex.Of(mesh, i, item.Color);
            vertex.Position = Vector3.Transform(vertex.Position, item.World);
            vertex.Normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
            vertex.Local *= scale;
            vertices.Add(vertex);
        }
    }

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
    }
}
