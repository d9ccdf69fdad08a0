/*
 * Fills loops with triangles by clipping ears, then swaps shared edges until the shapes settle.
 * Triangles holds indices into Points, three to a triangle, so the points must keep their order.
 * The constructor and the public Insert both end in Relax, which pairs neighbouring triangles and
 * lets Flip decide on each pair.
 */
namespace Pacifolium.Kit;

/// <summary>The inside of some loops as well-shaped anticlockwise triangles.</summary>
internal sealed class Triangulation
{
    private const int MostPasses = 300;

    public Triangulation(List<List<Vector2>> loops)
    {
        Points = [.. loops.SelectMany(loop => loop)];
        Triangles = EarClipper.Fill(loops);
        Relax();
    }

    /// <summary>The points of the loops in order, then those that were inserted.</summary>
    public List<Vector2> Points { get; }

    public List<int> Triangles { get; }

    public void Insert(IEnumerable<Vector2> inner)
    {
        foreach (var point in inner)
            Insert(point);
        Relax();
    }

    /// <summary>The triangles as a sheet that faces the viewer.</summary>
    public MeshDraft ToDraft(Func<Vector2, DraftVertex> vertexAt)
    {
        var draft = new MeshDraft();
        draft.Vertices.AddRange(Points.Select(vertexAt));
        // The last two corners trade places, so the anticlockwise triangles run clockwise in the
        // draft.
        for (var i = 0; i < Triangles.Count; i += 3)
            draft.AddTriangle(Triangles[i], Triangles[i + 2], Triangles[i + 1]);
        return draft;
    }

    /// <summary>
    /// Stays within one triangle: 4 gives 5, and 5 wraps to 3.
    /// </summary>
    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>
    /// Splits the triangle round the point into three. A point on an edge or outside fails the
    /// strict tests and is dropped silently.
    /// </summary>
    private void Insert(Vector2 point)
    {
        for (var i = 0; i < Triangles.Count; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            if (Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) > 0)
            {
                Triangles[i + 2] = Points.Count;
                Triangles.AddRange(b, c, Points.Count, c, a, Points.Count);
                Points.Add(point);
                return;
            }
        }
    }

    private float Turn(int a, int b, Vector2 point) => Polyline.Cross(Points[b] - Points[a], point - Points[a]);

    private float Angle(int corner, int from, int to) => MathF.Atan2(
        MathF.Abs(Turn(corner, from, Points[to])),
        Vector2.Dot(Points[from] - Points[corner], Points[to] - Points[corner]));

    // Swaps the diagonal of neighbouring triangles wherever that makes them less like needles.
    private void Relax()
    {
        var waiting = new Dictionary<long, int>();
        var changed = new HashSet<int>();
        for (var pass = 0; pass < MostPasses && (pass == 0 || changed.Count > 0); pass++)
        {
            waiting.Clear();
            changed.Clear();
            for (var edge = 0; edge < Triangles.Count; edge++)
            {
                var (from, to) = (Triangles[edge], Triangles[Next(edge)]);
                // The neighbour runs a shared edge the other way, so the reversed key finds it;
                // border edges have no twin and stay.
                waiting[(long)from * Points.Count + to] = edge;
                // A triangle flipped in this pass has outdated entries in waiting, so it sits out
                // until the next.
                if (waiting.TryGetValue((long)to * Points.Count + from, out var twin)
                    && !changed.Contains(edge / 3) && !changed.Contains(twin / 3) && Flip(edge, twin))
                {
                    changed.Add(edge / 3);
                    changed.Add(twin / 3);
                }
            }
        }
    }

    private bool Flip(int edge, int twin)
    {
        var (a, b) = (Triangles[edge], Triangles[twin]);
        var (c, d) = (Triangles[Next(Next(edge))], Triangles[Next(Next(twin))]);
        // Swaps only if the angles facing the edge pass 180 degrees; the margin keeps a square, at
        // 90 + 90, from swapping back and forth. The turns keep both new triangles anticlockwise.
        if (Angle(c, a, b) + Angle(d, a, b) < MathF.PI + 1e-3f || Turn(c, a, Points[d]) <= 0 || Turn(d, b, Points[c]) <= 0)
            return false;
        Triangles[Next(edge)] = d;
        Triangles[Next(twin)] = c;
        return true;
    }
}
