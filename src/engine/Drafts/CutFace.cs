/*
 * Turns the loose edges of a cut into flat triangles that face along the normal. Fill merges
 * straight runs of edges, projects them onto two axes in the plane and hands them to Sweep,
 * ordered by their lowest points. Sweep slices the height into slabs at the edge ends; in each
 * slab FindGaps pairs the edges that bound solid matter, and CloseGaps writes out the trapezoids
 * that go no further. The lists open and found hold the trapezoids of the slab below and of the
 * current one, so FindGaps has to run before CloseGaps.
 */
namespace Pacifolium.Engine;

/// <summary>
/// Closes a flat cut with trapezoids, swept from bottom to top. It counts edge crossings instead of chaining loops,
/// so hollow walls, overlapping parts and open sheets all come out right.
/// </summary>
internal sealed class CutFace(DraftVertex look)
{
    /// <summary>
    /// A share of the face's height: on a face 2 units high, slabs of up to 0.0002 are skipped.
    /// </summary>
    private const float ThinnestSlab = 1e-4f;
    private const float Grains = 20_000;
    private const float StraightCosine = 0.99999f;

    private readonly MeshDraft face = new();
    private List<Gap> open = [];
    private List<Gap> found = [];

    public static MeshDraft Fill(List<(DraftVertex From, DraftVertex To)> seam, Vector3 normal, Func<Color, Color> faceColor)
    {
        if (seam.Count == 0)
            return new MeshDraft();
        var right = DraftVertex.Across(normal);
        // Right x up points along the normal again, so corners listed counter-clockwise in these
        // axes face the right way.
        var up = Vector3.Cross(normal, right);
        var edges = Straightened(seam).Select(edge => new Edge(edge.From, edge.To, right, up)).OrderBy(edge => edge.Bottom).ToList();
        var commonest = seam
            .AggregateBy(edge => edge.From.Color, 0f, (length, edge) => length + Vector3.Distance(edge.From.Position, edge.To.Position))
            .MaxBy(share => share.Value);
        return new CutFace(seam[0].From with { Normal = normal, Color = faceColor(commonest.Key) }).Sweep(edges);
    }

    // Joins edges that run on in a straight line; otherwise each cut through an earlier face would multiply its triangles.
    private static IEnumerable<(Vector3 From, Vector3 To)> Straightened(List<(DraftVertex From, DraftVertex To)> seam)
    {
        var edges = seam.ConvertAll(edge => (From: edge.From.Position, To: edge.To.Position));
        var grain = Grains / MathF.Max(edges.Max(edge => Vector3.Distance(edge.To, edges[0].From)), 1e-9f);
        var byStart = new Dictionary<Vector3, int>(edges.Count);
        for (var i = 0; i < edges.Count; i++)
        {
            if (edges[i].From != edges[i].To)
                byStart[Vector3.Round(edges[i].From * grain)] = i;
        }

        for (var i = 0; i < edges.Count; i++)
        {
            // Ends are matched by rounded position. An absorbed edge becomes default and has no
            // heading, so its dot product is 0 and no later run can take it again.
            while (byStart.TryGetValue(Vector3.Round(edges[i].To * grain), out var next) && next != i
                && Vector3.Dot(Heading(i), Heading(next)) > StraightCosine)
            {
                (edges[i], edges[next]) = ((edges[i].From, edges[next].To), default);
            }
        }

        return edges.Where(edge => edge.From != edge.To);

        Vector3 Heading(int edge) => DraftVertex.Unit(edges[edge].To - edges[edge].From, Vector3.Zero);
    }

    private MeshDraft Sweep(List<Edge> edges)
    {
        if (edges.Count == 0)
            return face;
        var levels = new List<float>(edges.Count * 2);
        edges.ForEach(edge => levels.AddRange(edge.Bottom, edge.Top));
        levels.Sort();
        var thinnest = (levels[^1] - levels[0]) * ThinnestSlab;
        var crossing = new List<Edge>();
        var next = 0;
        for (var i = 1; i < levels.Count; i++)
        {
            var middle = (levels[i - 1] + levels[i]) / 2;
            if (levels[i] - levels[i - 1] <= thinnest)
                continue;
            // No edge ends between the two levels, so whatever crosses the middle spans the slab.
            // Level edges are added and removed again at once.
            while (next < edges.Count && edges[next].Bottom < middle)
                crossing.Add(edges[next++]);
            crossing.RemoveAll(edge => edge.Top < middle);
            crossing.Sort((a, b) => a.XAt(middle).CompareTo(b.XAt(middle)));
            FindGaps(crossing, levels[i - 1]);
            CloseGaps(levels[i - 1]);
        }

        CloseGaps(levels[^1]);
        return face;
    }

    /// <summary>
    /// Edges that run rise, rise, fall, fall count 1, 2, 1, 0 and give one gap from the first to
    /// the last. Rise, fall, rise, fall gives two, with the hollow between them left free. A run
    /// that begins with a falling edge, or never returns to 0, fills nothing.
    /// </summary>
    private void FindGaps(List<Edge> crossing, float level)
    {
        var depth = 0;
        var left = 0;
        for (var i = 0; i < crossing.Count; i++)
        {
            left = depth == 0 ? i : left;
            depth += crossing[i].Rises ? 1 : -1;
            if (depth == 0 && crossing[left].Rises)
                found.Add(Continue(crossing[left], crossing[i]) ?? new Gap(crossing[left], crossing[i], level));
        }
    }

    /// <summary>
    /// A gap between the same two edges keeps its old bottom, so one trapezoid can span many slabs.
    /// </summary>
    private Gap? Continue(Edge left, Edge right)
    {
        foreach (var gap in open)
        {
            if (gap.Left == left && gap.Right == right)
            {
                open.Remove(gap);
                return gap;
            }
        }

        return null;
    }

    /// <summary>
    /// What is still in open was not continued, so it ends at this level; then the lists swap roles
    /// for the next slab.
    /// </summary>
    private void CloseGaps(float level)
    {
        foreach (var (left, right, bottom) in open)
            face.AddQuad(Corner(left, bottom), Corner(right, bottom), Corner(right, level), Corner(left, level));
        open.Clear();
        (open, found) = (found, open);
    }

    private int Corner(Edge edge, float level) => face.Add(look with { Position = edge.At(level) });

    private sealed record Gap(Edge Left, Edge Right, float Bottom);

    private sealed class Edge(Vector3 from, Vector3 to, Vector3 right, Vector3 up)
    {
        private readonly Vector2 start = new(Vector3.Dot(from, right), Vector3.Dot(from, up));
        private readonly Vector2 end = new(Vector3.Dot(to, right), Vector3.Dot(to, up));

        public bool Rises => end.Y > start.Y;

        public float Bottom => MathF.Min(start.Y, end.Y);

        public float Top => MathF.Max(start.Y, end.Y);

        public float XAt(float level) => float.Lerp(start.X, end.X, Progress(level));

        public Vector3 At(float level) => Vector3.Lerp(from, to, Progress(level));

        /// <summary>
        /// Level edges never get here, as the sweep drops them, so the divisor is not zero. The
        /// clamp keeps a corner on its edge when a skipped slab puts the level past the end.
        /// </summary>
        private float Progress(float level) => Math.Clamp((level - start.Y) / (end.Y - start.Y), 0, 1);
    }
}
