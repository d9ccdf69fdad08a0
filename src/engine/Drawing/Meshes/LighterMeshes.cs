using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

/// <summary>
/// Lighter copies of still meshes, for where a mesh is drawn so small that its triangles would cover only a few pixels
/// each: a software rasteriser spends as much on such a triangle as on a large one. Each is made on another thread the
/// first time it is wanted, and the mesh itself is drawn until it is ready.
/// </summary>
internal static class LighterMeshes
{
    /// <summary>A mesh with fewer is drawn as it is.</summary>
    public const int FewestTriangles = 160;
    private const float Share = 0.4f;

    // Of the mesh's diagonal: well under a pixel at the sizes where a copy is drawn.
    private const float Tolerance = 0.01f;

    private static readonly ConditionalWeakTable<Mesh, Entry> Known = [];

    /// <summary>The lighter copy, once it is ready; none for a small, changing or many-part mesh.</summary>
    public static Mesh? For(Mesh mesh)
    {
        if (mesh.Triangles.Length < FewestTriangles * 3 || mesh.BlendShapes.Count > 0 || mesh.SubMeshes.Length > 1)
            return null;
        var entry = Known.GetValue(mesh, Begin);
        if (entry.Version != mesh.Version)
        {
            // A mesh that changes after it was first drawn is deformed as it plays, and keeps its own triangles.
            entry.Making = null;
            return null;
        }

        return entry.Making is { IsCompletedSuccessfully: true } making ? making.Result : null;
    }

    /// <summary>Waits until the copy asked for last is made, however long the machine takes: for tests.</summary>
    internal static void WaitFor(Mesh mesh)
    {
        if (Known.TryGetValue(mesh, out var entry))
            entry.Making?.Wait();
    }

    private static Entry Begin(Mesh mesh)
    {
        var copy = mesh.Copy();
        return new Entry(mesh.Version, Task.Run(() => Make(copy)));
    }

    private static Mesh? Make(Mesh mesh)
    {
        if (MeshSimplifier.Simplify(mesh, Share, Tolerance * mesh.Bounds.Size.Length()) is not { } triangles)
            return null;

        // Only the vertices that the triangles still use are kept.
        var renumbered = new int[mesh.Positions.Length];
        Array.Fill(renumbered, -1);
        var used = new List<int>();
        for (var i = 0; i < triangles.Length; i++)
        {
            ref var index = ref renumbered[triangles[i]];
            if (index < 0)
            {
                index = used.Count;
                used.Add(triangles[i]);
            }

            triangles[i] = index;
        }

        return new Mesh
        {
            Positions = Pick(mesh.Positions, used),
            Normals = Pick(mesh.Normals, used),
            Uvs = Pick(mesh.Uvs, used),
            Colors = Pick(mesh.Colors, used),
            Triangles = triangles,
            Name = mesh.Name,
        };
    }

    private static T[] Pick<T>(T[] values, List<int> used) => values.Length == 0 ? [] : [.. used.Select(index => values[index])];

    private sealed class Entry(int version, Task<Mesh?> making)
    {
        public int Version => version;

        public Task<Mesh?>? Making { get; set; } = making;
    }
}
