/*
 * Gathers the corners of quads and sends them in batches, through an index buffer made once. Paint
 * sets the material and clip from the first item, and Switch decides for each item whether it
 * reads the atlas or its own texture. Flush draws what is waiting whenever that choice changes,
 * the batch is full, the atlas must be emptied or the range ends. Items must hold whole quads of
 * four corners, since both the batch limit and the index count rely on that.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Pacifolium.Engine.Texture;

namespace Pacifolium.Desktop;

/// <summary>Draws runs of quads, with one call for as long as the texture, or the atlas, stays the same.</summary>
internal sealed class QuadPainter
{
    private const int MostQuads = 4096;
    private const int IndicesPerQuad = 6;

    private readonly Gpu gpu;
    private readonly MaterialBinder materials;
    private readonly GlObject layout;
    private readonly GlObject vertices;
    private readonly List<QuadVertex> waiting = [];

    // None while the waiting quads read the atlas.
    private Texture? waitingTexture;

    public QuadPainter(Gpu gpu, MaterialBinder materials)
    {
        (this.gpu, this.materials, layout, vertices) = (gpu, materials, gpu.NewVertexArray(), gpu.NewBuffer());
        Atlas = new TextureAtlas(gpu);
        gpu.Gl.BindVertexArray(layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        QuadVertex.Describe(gpu, Unsafe.SizeOf<QuadVertex>());
        int[] corners = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => corners.Select(corner => quad * 4 + corner))];
        // Filled while layout is bound, so that the layout keeps this index buffer. Quad 1 gets 4,
        // 5, 6, 4, 6, 7. The buffer is not held here, but Gpu owns it.
        gpu.Fill<int>(BufferTargetARB.ElementArrayBuffer, gpu.NewBuffer(), indices);
    }

    public TextureAtlas Atlas { get; }

    /// <summary>Draws a range of items that are shaded alike.</summary>
    public void Paint(DrawList list, DrawQueue queue, int start, int end)
    {
        ref var first = ref queue[start];
        materials.Bind(first);
        gpu.Gl.Disable(EnableCap.CullFace);
        if (first.Clip is { } clip)
            Scissor(clip, list.PixelScale);

        // A shader, a threshold, tiling or an offset works on coordinates from 0 to 1, which
        // places on the atlas page do not offer.
        var needsOwnUvs = first.Material.Shader is not null || first.Threshold > 0
            || first.Material.Tiling != Vector2.One || first.Material.Offset != Vector2.Zero;
        for (var i = start; i < end; i++)
        {
            ref var item = ref queue[i];
            var place = Switch(item.Texture ?? MaterialBinder.White, needsOwnUvs);
            foreach (var vertex in list.Vertices.Slice(item.Start, item.Count))
            {
                waiting.Add(new QuadVertex(vertex.Position, place.Min + vertex.Uv * place.Size, vertex.Color * item.Color));
                if (waiting.Count == MostQuads * 4)
                    Flush();
            }
        }

        // The material and clip belong to this range, so nothing may wait beyond it.
        Flush();
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Makes ready for quads of a texture, and returns where their texture coordinates must point.</summary>
    private Rect Switch(Texture texture, bool needsOwnUvs)
    {
        var own = needsOwnUvs || !TextureAtlas.Takes(texture) ? texture : null;
        // Flush binds by waitingTexture, so the waiting quads must go before it changes.
        if (own != waitingTexture)
            Flush();
        waitingTexture = own;
        if (own is not null)
            return new Rect(0, 0, 1, 1);

        Rect? place;
        while ((place = Atlas.Place(texture)) is null)
        {
            // Waiting quads point at places that Clear gives up, so they are drawn first. The loop
            // ends because whatever Takes accepts fits on an empty page.
            Flush();
            Atlas.Clear();
        }

        // Quads with no texture may carry any texture coordinates.
        return texture == MaterialBinder.White ? Rect.Around(place.Value.Center, Vector2.Zero) : place.Value;
    }

    private void Scissor(Rect clip, float scale)
    {
        // Both edges are rounded rather than the size, so adjoining clips meet without a gap: 10.4
        // to 20.6 becomes 10 to 21. A clip turned inside out gets size zero, as a negative one
        // would wrap in the cast to uint.
        var min = Vector2.Round(clip.Min * scale);
        var size = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Flush()
    {
        if (waiting.Count == 0)
            return;
        if (waitingTexture is null)
            Atlas.Bind();
        else
            materials.Textures[waitingTexture].Bind(0);
        gpu.Gl.BindVertexArray(layout);
        gpu.Fill<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices, CollectionsMarshal.AsSpan(waiting));
        // Four corners become six indices, so 8 waiting corners draw 12.
        gpu.DrawTriangles(0, waiting.Count / 4 * IndicesPerQuad);
        waiting.Clear();
    }
}
