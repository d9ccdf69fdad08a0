/*
 * Turns a cut piece into arrays centred on the middle of its bounding box and picks the few points
 * that can touch the ground. Fragments from the same cached fracture share one instance, so its
 * arrays must not be changed after construction.
 */
namespace Pacifolium.Engine;

/// <summary>The shape of one fragment, about its own middle.</summary>
internal sealed class Shard
{
    private static readonly Vector3[] Probes =
    [
        new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 1), new(1, 1, -1), new(1, -1, 1), new(-1, 1, 1),
        new(1, 1, 0), new(1, -1, 0), new(1, 0, 1), new(1, 0, -1), new(0, 1, 1), new(0, 1, -1),
    ];

    public Shard(MeshDraft draft)
    {
        var (min, max) = draft.Extent();
        Center = (min + max) / 2;
        Vertices = [.. draft.Vertices];
        Triangles = [.. draft.Triangles];
        var tips = new Vector3[Probes.Length * 2];
        // Needs at least one vertex. Each probe has two slots, the furthest point along it and the
        // furthest against it, and both start from a real point.
        Array.Fill(tips, Vertices[0].Position - Center);
        for (var i = 0; i < Vertices.Length; i++)
        {
            var point = Vertices[i].Position - Center;
            Vertices[i] = Vertices[i] with { Position = point };
            for (var probe = 0; probe < Probes.Length; probe++)
            {
                if (Vector3.Dot(point - tips[2 * probe], Probes[probe]) > 0)
                    tips[2 * probe] = point;
                if (Vector3.Dot(point - tips[2 * probe + 1], Probes[probe]) < 0)
                    tips[2 * probe + 1] = point;
            }
        }

        // One point often wins several probes: a cube fills 26 slots with only 8 corners.
        Tips = [.. tips.Distinct()];
    }

    /// <summary>Where its middle lay in the whole mesh.</summary>
    public Vector3 Center { get; }

    public DraftVertex[] Vertices { get; }

    public int[] Triangles { get; }

    /// <summary>Its outermost points, on which it lands.</summary>
    public Vector3[] Tips { get; }
}
