/*
 * Gathers fragments that share a layer, a shadow setting and a look, so that one draw call serves
 * them together. Shatterer picks a heap with Suits, fills it with Add and moves it with Advance;
 * Draw then has CurrentMesh rewrite the vertices if anything changed. The two counts must match
 * the fragment list at every step, because they size the arrays and bound what is drawn.
 */
using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>All the fragments of one material, drawn as a single mesh that is rewritten for each picture.</summary>
internal sealed class Debris : Renderer
{
    private const int MostVertices = 60_000;

    private readonly List<Fragment> fragments = [];
    private readonly Mesh mesh = new();
    private Bounds bounds;
    private bool castsShadow;
    private bool isStale;
    private int vertexCount;
    private int indexCount;

    public static Material Plain { get; } = new();

    public int Count => fragments.Count;

    public override Bounds Bounds => bounds;

    internal override bool HasShadow => castsShadow;

    public static Debris Under(SceneObject parent, MeshRenderer source, Material material)
    {
        // Colours go into the vertices, so that things that differ only in colour share the mesh.
        var look = material.Copy();
        look.Color = Color.White.WithAlpha(material.Color.A);
        return parent.Child("Debris").OnLayer(source.Owner.Layer).Add(new Debris { Material = look, castsShadow = source.CastsShadow });
    }

    /// <summary>
    /// Only alpha is compared from the colour, since the rest is carried by each fragment's tint.
    /// </summary>
    public bool Suits(MeshRenderer source, Material material) =>
        Owner.Layer == source.Owner.Layer && castsShadow == source.CastsShadow
        && Material!.Color.A == material.Color.A && Material.LooksLike(material);

    /// <summary>Adds a fragment; when there are too many, the oldest make way.</summary>
    public void Add(in Fragment fragment)
    {
        // The oldest sit at the front. With 59,990 vertices held, a shard of 24 would make 60,014,
        // so fragments go until it fits. An empty heap takes a shard of whatever size, which also
        // ends the loop.
        while (Count > 0 && vertexCount + fragment.Shard.Vertices.Length > MostVertices)
            RemoveAt(0);
        fragments.Add(fragment);
        vertexCount += fragment.Shard.Vertices.Length;
        indexCount += fragment.Shard.Triangles.Length;
        bounds = Count == 1 ? BoundsOf(fragment) : bounds.Including(BoundsOf(fragment));
        isStale = true;
    }

    public void Advance(Shatterer settings, float seconds)
    {
        var isFirst = true;
        // Backwards, so that RemoveAt shifts only fragments already moved. The reference points
        // into the list's own storage, so it must not be used after the list changes.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var fragment = ref CollectionsMarshal.AsSpan(fragments)[i];
            fragment.Advance(settings, seconds);
            bounds = isFirst ? BoundsOf(fragment) : bounds.Including(BoundsOf(fragment));
            (isFirst, isStale) = (false, true);
            if (fragment.IsGone)
                RemoveAt(i);
        }
    }

    /// <summary>The fragments as they now lie in the world. Beyond them its triangles have no area.</summary>
    public Mesh CurrentMesh()
    {
        if (!isStale)
            return mesh;
        MakeRoom();
        var (vertex, index) = (0, 0);
        foreach (ref readonly var fragment in CollectionsMarshal.AsSpan(fragments))
        {
            Write(fragment, vertex, index);
            (vertex, index) = (vertex + fragment.Shard.Vertices.Length, index + fragment.Shard.Triangles.Length);
        }

        // The arrays are often longer than needed and still hold old fragments. Spare vertices are
        // gathered at the middle of the bounds, and spare indices become 0, which puts all three
        // corners of a triangle on one vertex.
        mesh.Positions.AsSpan(vertex).Fill(bounds.Center);
        mesh.Triangles.AsSpan(index).Clear();
        mesh.Changed();
        isStale = false;
        return mesh;
    }

    protected internal override void Draw(DrawList list)
    {
        // Positions are already in world space and colours in the vertices, hence the identity
        // matrix and white.
        if (Count > 0)
            list.Mesh(CurrentMesh(), Material, Matrix4x4.Identity, Color.White, new SubMesh(0, indexCount));
    }

    private static Bounds BoundsOf(in Fragment fragment) => Bounds.Around(fragment.Position, new Vector3(2 * fragment.Reach));

    private void RemoveAt(int index)
    {
        vertexCount -= fragments[index].Shard.Vertices.Length;
        indexCount -= fragments[index].Shard.Triangles.Length;
        fragments.RemoveAt(index);
    }

    private void MakeRoom()
    {
        if (mesh.Positions.Length < vertexCount)
        {
            // Half as much again, so that a growing heap does not allocate each time. The old
            // contents may be lost, because CurrentMesh writes everything anew.
            var room = vertexCount * 3 / 2;
            (mesh.Positions, mesh.Normals) = (new Vector3[room], new Vector3[room]);
            (mesh.Uvs, mesh.Colors) = (new Vector2[room], new Color[room]);
        }

        if (mesh.Triangles.Length < indexCount)
            mesh.Triangles = new int[indexCount / 2 * 3];
    }

    private void Write(in Fragment fragment, int firstVertex, int firstIndex)
    {
        var pose = fragment.Pose;
        // The inverse transpose keeps normals upright under uneven scale. A pose squashed flat has
        // no inverse and is used as it is.
        var forNormals = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
        var (vertices, triangles) = (fragment.Shard.Vertices, fragment.Shard.Triangles);
        for (var i = 0; i < vertices.Length; i++)
        {
            mesh.Positions[firstVertex + i] = fragment.Position + Vector3.TransformNormal(vertices[i].Position, pose);
            mesh.Normals[firstVertex + i] = Vector3.TransformNormal(vertices[i].Normal, forNormals).Normalized;
            mesh.Uvs[firstVertex + i] = vertices[i].Uv;
            mesh.Colors[firstVertex + i] = vertices[i].Color * fragment.Tint;
        }

        // A mirroring pose turns triangles inside out, so the indices are read from the end: 0, 1,
        // 2 at first vertex 100 becomes 102, 101, 100.
        var isMirrored = pose.GetDeterminant() < 0;
        for (var i = 0; i < triangles.Length; i++)
            mesh.Triangles[firstIndex + i] = firstVertex + triangles[isMirrored ? triangles.Length - 1 - i : i];
    }
}
