/*
 * Keeps a vertex array with its own vertex and index buffers, beside an instance buffer that the
 * caller passes in and that Dispose leaves alone. The constructor describes the attributes once. A
 * Bind overload then selects the array, uploading if needed, and Gpu.DrawTriangles can follow.
 * Bind(Mesh) uploads when the version differs, while the span overload uploads on each call and
 * leaves the version as it was, so one object should stay with one of the two.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>Vertices and indices in GL, drawn once for each entry of a shared instance buffer.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;

    private readonly Gpu gpu;
    private readonly GlObject layout;
    private readonly GlObject vertices;
    private readonly GlObject indices;
    private int version = -1;

    public GpuMesh(Gpu gpu, GlObject instances)
    {
        (this.gpu, layout, vertices, indices) = (gpu, gpu.NewVertexArray(), gpu.NewBuffer(), gpu.NewBuffer());
        Bind();
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var stride = Unsafe.SizeOf<MeshVertex>();
        QuadVertex.Describe(gpu, stride);
        gpu.Attribute(3, 3, VertexAttribPointerType.Float, stride, 24);
        gpu.Attribute(4, 3, VertexAttribPointerType.Float, stride, 36);

        // An attribute remembers the buffer that is bound while it is described, so the instance
        // buffer is bound only after the vertex attributes are done.
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        stride = Unsafe.SizeOf<MeshInstance>();
        // The matrix's four rows take attributes 5 to 8, at offsets 0 to 48, and the colour takes
        // 9 at offset 64.
        for (var (attribute, offset) = (FirstInstanceAttribute, 0); offset < stride; attribute++, offset += Unsafe.SizeOf<Vector4>())
        {
            gpu.Attribute(attribute, 4, VertexAttribPointerType.Float, stride, offset);
            gpu.Gl.VertexAttribDivisor(attribute, 1);
        }
    }

    /// <summary>Binds it, holding the mesh as that now is.</summary>
    public void Bind(Mesh mesh)
    {
        if (version == mesh.Version)
        {
            Bind();
            return;
        }

        version = mesh.Version;
        var packed = ArrayPool<MeshVertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            packed[i] = MeshVertex.Of(mesh, i, Color.White);
        // A rented array may be longer than asked for, so just the filled part is passed on.
        Bind(packed.AsSpan(0, mesh.Positions.Length), mesh.Triangles);
        ArrayPool<MeshVertex>.Shared.Return(packed);
    }

    /// <summary>Binds it with new contents.</summary>
    public void Bind(ReadOnlySpan<MeshVertex> corners, ReadOnlySpan<int> triangles)
    {
        // The index buffer's binding belongs to the vertex array, so without this the indices
        // would land in whichever array was bound before.
        Bind();
        gpu.Fill(BufferTargetARB.ArrayBuffer, vertices, corners);
        gpu.Fill(BufferTargetARB.ElementArrayBuffer, indices, triangles);
    }

    public void Dispose()
    {
        layout.Dispose();
        vertices.Dispose();
        indices.Dispose();
    }

    private void Bind() => gpu.Gl.BindVertexArray(layout);
}
