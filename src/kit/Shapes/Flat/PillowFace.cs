/*
 * Builds the domed front of an outline as a mesh whose edge stays in the plane z = 0 and whose
 * middle rises towards -z. The constructor cuts the loops into steps of about a cell and stores a
 * normal for each rim point. Build scatters inner points, triangulates them with the rim, and only
 * then lifts the flat sheet with Raise, which gets its height from Depth. Rim points are
 * recognised by their exact position in rimNormals, so they must not shift on the way.
 */
namespace Pacifolium.Kit;

/// <summary>The front of a puffed-up outline: it rises steeply from the edge and is smooth across the middle.</summary>
internal sealed class PillowFace
{
    private const float CellsAcross = 8;

    private readonly Outline outline;
    private readonly float height;
    private readonly float cell;
    private readonly List<List<Vector2>> rims;
    private readonly Dictionary<Vector2, Vector2> rimNormals = [];

    public PillowFace(Outline outline, float height)
    {
        (this.outline, this.height) = (outline, height);
        // Divided by the level, so a level of 2 halves the cells. It must be set before the rims,
        // as Divide reads it.
        cell = MathF.Min(outline.Span / CellsAcross, outline.Girth * 1.1f) / Fineness.Level;
        rims = outline.Loops.ConvertAll(loop => Polyline.Edges(loop).SelectMany(Divide).ToList());
        foreach (var (point, normal) in rims.SelectMany(rim => rim.Zip(Polyline.Normals(rim, closed: true))))
            rimNormals[point] = normal;
    }

    public MeshDraft Build()
    {
        var sheet = new Triangulation(rims);
        var inner = new List<Vector2>();
        // Two rows of points follow the rim closely, where the surface is steepest, and the
        // lattice fills the rest. The order matters: points already chosen stay, and later ones
        // too close to them are refused.
        Spread(inner, rimNormals.Select(rim => rim.Key - rim.Value * cell * 0.16f), clearance: 0.1f, spacing: 0.2f);
        Spread(inner, rimNormals.Select(rim => rim.Key - rim.Value * cell * 0.62f), clearance: 0.45f, spacing: 0.42f);
        Spread(inner, Lattice(), clearance: 1, spacing: 0.6f);

        // Points in a dead straight line would make triangles with no area.
        sheet.Insert(inner.Select((point, i) => point + Polyline.Polar(cell * 0.004f, LumpNoise.Pick(i))));

        // An edge straight across a narrow part would pinch it flat.
        var rimEdges = rims.SelectMany(Polyline.Edges).SelectMany(edge => new[] { edge, (edge.To, edge.From) }).ToHashSet();
        // Edges that join two rim points across the shape are picked for splitting, to gain a
        // point between them that can be lifted.
        var draft = sheet.ToDraft(point => new DraftVertex(new Vector3(point, 0), -Vector3.UnitZ)).Refined(
            (a, b) => IsOnRim(a) && IsOnRim(b) && !rimEdges.Contains((a.AsVector2(), b.AsVector2())),
            passes: 1);
        // Scales the dome so that its highest vertex is exactly at the given height. With no inner
        // vertices it is 0, which does no harm, as Raise returns rim points before it divides.
        var deepest = draft.Vertices.Max(vertex => IsOnRim(vertex.Position) ? 0 : Depth(vertex.Position.AsVector2()));
        for (var i = 0; i < draft.Vertices.Count; i++)
            draft.Vertices[i] = Raise(draft.Vertices[i].Position.AsVector2(), deepest);
        return draft;
    }

    private bool IsOnRim(Vector3 point) => rimNormals.ContainsKey(point.AsVector2());

    private IEnumerable<Vector2> Divide((Vector2 From, Vector2 To) edge)
    {
        // An edge of 2.5 cells gets 3 steps. Its far end is left to the next edge, and a doubled
        // point, with no length, gives nothing.
        var steps = (int)MathF.Ceiling(Vector2.Distance(edge.From, edge.To) / cell);
        return Enumerable.Range(0, steps).Select(i => Vector2.Lerp(edge.From, edge.To, (float)i / steps));
    }

    private IEnumerable<Vector2> Lattice() =>
        from row in Enumerable.Range(0, (int)(outline.Size.Y / cell) + 1)
        from column in Enumerable.Range(0, (int)(outline.Size.X / cell) + 1)
        select outline.Min + new Vector2(column + 0.23f + row % 2 * 0.5f, row + 0.41f) * cell;

    private void Spread(List<Vector2> chosen, IEnumerable<Vector2> candidates, float clearance, float spacing)
    {
        foreach (var point in candidates)
        {
            // Distances are negative inside the outline, so a point must lie at least this deep.
            var isClear = outline.Distance(point) < -clearance * cell;
            if (isClear && chosen.TrueForAll(other => Vector2.Distance(other, point) > spacing * cell))
                chosen.Add(point);
        }
    }

    private DraftVertex Raise(Vector2 point, float deepest)
    {
        // On the rim the normal lies in the plane, so the surface starts out standing upright.
        if (rimNormals.TryGetValue(point, out var outward))
            return new DraftVertex(new Vector3(point, 0), new Vector3(outward, 0), outline.UvAt(point));
        var nudge = cell * 0.01f;
        var rise = Rise(point);
        var slope = new Vector2(Rise(point + new Vector2(nudge, 0)) - rise, Rise(point + new Vector2(0, nudge)) - rise) / nudge;
        var normal = DraftVertex.Unit(new Vector3(-slope, -1), -Vector3.UnitZ);
        return new DraftVertex(new Vector3(point, -rise), normal, outline.UvAt(point));

        // The square root makes it steep at the edge and flat on top: a quarter of the depth
        // already gives half the height.
        float Rise(Vector2 at) => height * MathF.Sqrt(Depth(at) / deepest);
    }

    // Like the distance to the edge but with no ridge down the middle: the edge's pull, 1 / r^3, summed all the way round.
    private float Depth(Vector2 point)
    {
        var pull = 0f;
        foreach (var loop in outline.Loops)
        {
            var from = loop[^1] - point;
            foreach (var corner in loop)
            {
                var to = corner - point;
                var product = from.Length() * to.Length();
                // Zero when the point lies on the edge or at a corner. The floor avoids dividing
                // by zero, and the huge pull then gives a depth near 0.
                var opening = MathF.Max(product * (product + Vector2.Dot(from, to)), 1e-30f);
                pull += Vector2.Distance(from, to) * (from.Length() + to.Length()) / opening;
                from = to;
            }
        }

        // Near a long straight edge at distance h the pull is about 2 / h^2, so this comes to
        // about 0.7 h and grows in step with the distance.
        return 1 / MathF.Sqrt(pull);
    }
}
