/*
 * Draws a range of the queue that shares one material state, which Paint sets from the first item.
 * Neighbours of the same shape form a run, which is either drawn as instances or, if small,
 * gathered in the merger and drawn together. Both ways end in Draw, which refills the one instance
 * buffer that all the GpuMesh layouts read. The merger is emptied before Paint returns, so nothing
 * is carried over to another material.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>Draws runs of meshes: copies of one mesh as instances, and crowds of small different ones merged into one.</summary>
internal sealed class MeshPainter
{
    private const int SmallestCrowd = 8;
    private const int MostCopiesToMerge = 3;
    private const int MostVerticesToMerge = 300;
    private const int ClipPlanes = 4;

    private readonly Gpu gpu;
    private readonly MaterialBinder materials;
    private readonly GlObject instanceBuffer;
    private readonly GpuMesh mergedMesh;
    private readonly MeshMerger merger = new();
    private readonly List<MeshInstance> instances = [];
    private bool drawsInsideFirst;

    public MeshPainter(Gpu gpu, MaterialBinder materials)
    {
        (this.gpu, this.materials, instanceBuffer) = (gpu, materials, gpu.NewBuffer());
        mergedMesh = new GpuMesh(gpu, instanceBuffer);
        Meshes = new(gpu, _ => new GpuMesh(gpu, instanceBuffer));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    /// <summary>Draws a range of items that are shaded alike.</summary>
    public void Paint(DrawQueue queue, int start, int end, bool asCasters = false)
    {
        ref var first = ref queue[start];
        materials.Bind(first);
        if (first.Texture is not null)
            materials.Textures[first.Texture].Bind(0);
        // See-through items must blend in queue order. Casters need no such order.
        var keepsOrder = first.IsSeeThrough && !asCasters;
        drawsInsideFirst = keepsOrder && first.Material.IsDoubleSided;
        // Culling is off for casters and double-sided materials, except see-through ones, whose
        // two passes in Draw depend on it.
        gpu.Switch(EnableCap.CullFace, drawsInsideFirst || !(asCasters || first.Material.IsDoubleSided));
        // Mirroring reverses the winding of triangles, so the front is then the other way round.
        gpu.Gl.FrontFace(first.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        ClipToShadowMap(first.Material.Shading == Shading.ShadowCatcher);

        for (int from = start, to; from < end; from = to)
        {
            to = from + 1;
            while (to < end && queue[from].HasShapeOf(queue[to]))
                to++;

            // The size of the whole range is what counts: among 10 items, a run of 2 small copies
            // is merged, while a run of 5 is drawn as instances.
            if (end - start >= SmallestCrowd && to - from <= MostCopiesToMerge && queue[from].Mesh!.Positions.Length <= MostVerticesToMerge)
            {
                for (var i = from; i < to; i++)
                    merger.Add(queue[i]);
                continue;
            }

            // What was gathered so far lies earlier in the queue, so it has to be drawn before
            // these copies.
            if (keepsOrder)
                PaintMerged();
            PaintCopies(queue, from, to);
        }

        PaintMerged();
        ClipToShadowMap(false);
    }

    private void PaintCopies(DrawQueue queue, int start, int end)
    {
        instances.Clear();
        for (var i = start; i < end; i++)
            instances.Add(new MeshInstance(queue[i].World, queue[i].Color));
        // One mesh and one index range serve the whole run, which is why runs hold items of equal
        // shape.
        ref var first = ref queue[start];
        Meshes[first.Mesh!].Bind(first.Mesh!);
        Draw(first.Start, first.Count, CollectionsMarshal.AsSpan(instances));
    }

    private void PaintMerged()
    {
        if (merger.Triangles.IsEmpty)
            return;
        mergedMesh.Bind(merger.Vertices, merger.Triangles);
        Draw(0, merger.Triangles.Length, [new MeshInstance(Matrix4x4.Identity, Color.White)]);
        merger.Clear();
    }

    private void Draw(int firstIndex, int indices, ReadOnlySpan<MeshInstance> copies)
    {
        // The caller must have bound a mesh's layout. Refilling keeps the buffer's name, so
        // layouts made earlier go on reading it.
        gpu.Fill(BufferTargetARB.ArrayBuffer, instanceBuffer, copies);
        if (drawsInsideFirst)
        {
            // Culling the front leaves the far sides, which the second pass then covers with the
            // near ones. The state ends at Back, as single-sided meshes need.
            gpu.Gl.CullFace(TriangleFace.Front);
            gpu.DrawTriangles(firstIndex, indices, copies.Length);
            gpu.Gl.CullFace(TriangleFace.Back);
        }

        gpu.DrawTriangles(firstIndex, indices, copies.Length);
    }

    /// <summary>Spares a shadow catcher the pixels that no shadow can reach.</summary>
    private void ClipToShadowMap(bool isOn)
    {
        for (var plane = 0; plane < ClipPlanes; plane++)
            gpu.Switch(EnableCap.ClipDistance0 + plane, isOn);
    }
}
