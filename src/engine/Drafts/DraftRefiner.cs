/*
 * Splits triangles pass by pass on a copy, so the source stays as it was. Each pass of HalveEdges
 * rebuilds the triangle list: it asks once per pair of vertices whether to halve the edge, and
 * Divide then fills the triangle according to which of its edges got a middle.
 */
namespace Pacifolium.Engine;

/// <summary>Halves the edges of a draft where more vertices are needed, leaving no cracks.</summary>
public static class DraftRefiner
{
    private const int MostPasses = 10;
    private const int MostTriangles = 60_000;

    /// <summary>Halves every edge for which the test holds, again and again. The test must not mind the order of the ends.</summary>
    public static MeshDraft Refined(this MeshDraft source, Func<Vector3, Vector3, bool> tooLong, int passes = MostPasses)
    {
        var draft = new MeshDraft();
        draft.Append(source);
        // The limit is tested only between passes, and a pass can quadruple the count: just under
        // 60,000 triangles may become nearly 240,000.
        for (var pass = 0; pass < passes && draft.Triangles.Count < MostTriangles * 3; pass++)
        {
            if (!HalveEdges(draft, tooLong))
                break;
        }

        return draft;
    }

    private static bool HalveEdges(MeshDraft draft, Func<Vector3, Vector3, bool> tooLong)
    {
        var count = draft.Vertices.Count;
        var middles = new Dictionary<long, int>();
        var old = draft.Triangles.ToArray();
        draft.Triangles.Clear();
        for (var i = 0; i < old.Length; i += 3)
        {
            var (a, b, c) = (old[i], old[i + 1], old[i + 2]);
            Divide(draft, a, b, c, Middle(a, b), Middle(b, c), Middle(c, a));
        }

        return draft.Vertices.Count > count;

        int Middle(int a, int b)
        {
            // The key is the same from either side, so neighbours share one middle, or one -1 for
            // an edge left whole. Among 100 vertices, 7 to 3 and 3 to 7 both give 307.
            var edge = (long)Math.Min(a, b) * count + Math.Max(a, b);
            if (!middles.TryGetValue(edge, out var middle))
            {
                var (from, to) = (draft.Vertices[a], draft.Vertices[b]);
                middles[edge] = middle = tooLong(from.Position, to.Position) ? draft.Add(DraftVertex.Lerp(from, to, 0.5f)) : -1;
            }

            return middle;
        }
    }

    private static void Divide(MeshDraft draft, int a, int b, int c, int ab, int bc, int ca)
    {
        if (ab < 0 && bc < 0 && ca < 0)
        {
            draft.AddTriangle(a, b, c);
        }
        else if (ab >= 0 && bc >= 0 && ca >= 0)
        {
            draft.AddTriangle(a, ab, ca);
            draft.AddTriangle(b, bc, ab);
            draft.AddTriangle(c, ca, bc);
            draft.AddTriangle(ab, bc, ca);
        }
        else if (ab < 0 || ca >= 0)
        {
            // Turns the corners round, which keeps the facing, until ab is halved and ca is not.
            // With one or two halved edges that takes at most two turns.
            Divide(draft, b, c, a, bc, ca, ab);
        }
        else if (bc < 0)
        {
            // AddQuad splits from its first corner to its third, here c to ab; a split from a to b
            // would leave a flat triangle.
            draft.AddQuad(c, a, ab, b);
        }
        else
        {
            draft.AddTriangle(ab, b, bc);
            // With corner b cut off, the remaining quad is split along its shorter diagonal to
            // avoid thin triangles.
            if (Span(draft, a, bc) < Span(draft, ab, c))
            {
                draft.AddQuad(a, ab, bc, c);
            }
            else
            {
                draft.AddQuad(ab, bc, c, a);
            }
        }
    }

    private static float Span(MeshDraft draft, int a, int b) =>
        Vector3.DistanceSquared(draft.Vertices[a].Position, draft.Vertices[b].Position);
}
