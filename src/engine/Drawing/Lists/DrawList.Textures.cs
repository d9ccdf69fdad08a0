/*
 * Gets a gathered picture's textures ready on several threads: it collects the unpainted ones from
 * the passes and the overlay, then reads their texels.
 */
using System.Collections.Concurrent;

namespace Pacifolium.Engine;

public sealed partial class DrawList
{
    private readonly HashSet<Texture> unpainted = [];

    /// <summary>Paints side by side the art that this picture is the first to show, the largest first.</summary>
    public void PaintNewArt()
    {
        foreach (var each in Passes)
        {
            FindUnpainted(each.Solid);
            FindUnpainted(each.SeeThrough);
        }

        FindUnpainted(Overlay);
        if (unpainted.Count == 0)
            return;
        // ToList runs the query now; left lazy, it would find the set empty after the clear.
        var largestFirst = unpainted.OrderByDescending(texture => texture.Width * texture.Height).ToList();
        unpainted.Clear();
        // Without buffering a thread takes one texture at a time, so none waits behind a large one
        // in a thread's own batch.
        var oneAtATime = Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, texture => _ = texture.Texels);
    }

    private void FindUnpainted(DrawQueue queue)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i].Texture is { IsUnpainted: true } texture)
                unpainted.Add(texture);
        }
    }
}
