/*
 * Finds or makes the mesh for a shape, keyed by a hash of its vertex bytes. A hash match counts
 * only once the vertices and triangles prove equal to those of the draft the mesh came from.
 * Meshes are held weakly, and one lock covers lookup, creation and sweeping.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pacifolium.Kit;

/// <summary>Gives equal shapes one mesh for as long as anything uses it, even when they were built separately.</summary>
internal static class SharedMeshes
{
    private const int SweepEvery = 256;

    private static readonly Dictionary<int, WeakReference<Mesh>> ByHash = [];
    /// <summary>
    /// Keeps each draft alive just as long as its mesh, without keeping the mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, MeshDraft> Sources = [];
    private static int made;

    public static Mesh For(Shape shape)
    {
        var hash = new HashCode();
        hash.AddBytes(Bytes(shape.Draft.Vertices));
        var key = hash.ToHashCode();
        lock (ByHash)
        {
            if (ByHash.TryGetValue(key, out var known) && known.TryGetTarget(out var mesh) && WasMadeFrom(mesh, shape.Draft))
                return mesh;
            if (++made % SweepEvery == 0)
                ForgetUnused();
            shape.Draft.Vertices.TrimExcess();
            shape.Draft.Triangles.TrimExcess();
            mesh = shape.ToMesh();
            Sources.Add(mesh, shape.Draft);
            // On a hash collision the newer mesh takes the entry, and the older one is no longer
            // found.
            ByHash[key] = new WeakReference<Mesh>(mesh);
            return mesh;
        }
    }

    private static bool WasMadeFrom(Mesh mesh, MeshDraft draft) =>
        Sources.TryGetValue(mesh, out var source)
        && Bytes(source.Vertices).SequenceEqual(Bytes(draft.Vertices))
        && source.Triangles.SequenceEqual(draft.Triangles);

    private static void ForgetUnused()
    {
        foreach (var (key, mesh) in ByHash)
        {
            if (!mesh.TryGetTarget(out _))
                ByHash.Remove(key);
        }
    }

    /// <summary>
    /// Needs a vertex struct without references, and a list that does not change while the span is
    /// in use.
    /// </summary>
    private static ReadOnlySpan<byte> Bytes(List<DraftVertex> vertices) =>
        MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices));
}
