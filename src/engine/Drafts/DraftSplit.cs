/*
 * Sorts the vertices of a draft by the sign of the field, then deals its triangles out to two new
 * drafts. Sort passes whole triangles on and gives the others to CutOff, which divides them at the
 * points that Crossing finds on their edges and records the cut in Seam. The constructor does all
 * of this, and the vertices must be done before the triangles, which rely on levels and copies.
 * Solid then closes both halves with a face that CutFace makes from the seam.
 */
namespace Pacifolium.Engine;

/// <summary>A draft parted along the line where a function of position changes sign.</summary>
public sealed class DraftSplit
{
    /// <summary>
    /// Levels closer to zero than this become 0 and count as outside. An inside level is therefore
    /// at least this far from zero, which keeps the divisor in Crossing from vanishing.
    /// </summary>
    private const float Touching = 1e-6f;

    private readonly MeshDraft source;
    private readonly float[] levels;
    private readonly int[] copies;
    private readonly Dictionary<long, (int Inside, int Outside)> crossings = [];

    public DraftSplit(MeshDraft source, Func<Vector3, float> field)
    {
        this.source = source;
        levels = new float[source.Vertices.Count];
        copies = new int[levels.Length];
        Inside.Vertices.Capacity = Outside.Vertices.Capacity = levels.Length;
        Inside.Triangles.Capacity = Outside.Triangles.Capacity = source.Triangles.Count;
        for (var i = 0; i < levels.Length; i++)
        {
            var level = field(source.Vertices[i].Position);
            levels[i] = MathF.Abs(level) < Touching ? 0 : level;
            // The index is valid only in the draft of the vertex's own side.
            copies[i] = SideOf(i).Add(source.Vertices[i]);
        }

        for (var i = 0; i < source.Triangles.Count; i += 3)
            Sort(source.Triangles[i], source.Triangles[i + 1], source.Triangles[i + 2]);
    }

    /// <summary>What lies where the function is negative.</summary>
    public MeshDraft Inside { get; } = new();

    public MeshDraft Outside { get; } = new();

    /// <summary>The new open edges, directed as the triangles of <see cref="Inside"/> run along them.</summary>
    public List<(DraftVertex From, DraftVertex To)> Seam { get; } = [];

    /// <summary>Cuts a solid in two by a plane and closes both halves; the outside one is where the normal points.</summary>
    public static DraftSplit Solid(MeshDraft source, Vector3 point, Vector3 normal, Func<Color, Color> faceColor)
    {
        // The length of the normal scales the levels, and so the reach of Touching; it also
        // becomes the vertex normal of the face.
        var split = new DraftSplit(source, position => Vector3.Dot(position - point, normal));
        var face = CutFace.Fill(split.Seam, normal, faceColor);
        split.Inside.Append(face);
        split.Outside.Append(face, reversed: true);
        return split;
    }

    private MeshDraft SideOf(int vertex) => levels[vertex] < 0 ? Inside : Outside;

    private void Sort(int a, int b, int c)
    {
        if (SideOf(a) == SideOf(b) && SideOf(a) == SideOf(c))
        {
            SideOf(a).AddTriangle(copies[a], copies[b], copies[c]);
        }
        else if (SideOf(b) == SideOf(c))
        {
            // The corner alone on its side comes first, and the others follow in their old cyclic
            // order, so the facing is kept.
            CutOff(a, b, c);
        }
        else if (SideOf(a) == SideOf(c))
        {
            CutOff(b, c, a);
        }
        else
        {
            CutOff(c, a, b);
        }
    }

    private void CutOff(int lone, int next, int last)
    {
        if (levels[lone] < 0)
        {
            var (first, second) = (Crossing(lone, next), Crossing(lone, last));
            Inside.AddTriangle(copies[lone], first.Inside, second.Inside);
            Outside.AddQuad(first.Outside, copies[next], copies[last], second.Outside);
            Seam.Add((Inside.Vertices[first.Inside], Inside.Vertices[second.Inside]));
        }
        else
        {
            var (first, second) = (Crossing(next, lone), Crossing(last, lone));
            Outside.AddTriangle(copies[lone], first.Outside, second.Outside);
            Inside.AddQuad(first.Inside, copies[next], copies[last], second.Inside);
            // The inside quad runs from second back to first along the cut, the reverse of the
            // case above, where the inside triangle runs from first to second.
            Seam.Add((Inside.Vertices[second.Inside], Inside.Vertices[first.Inside]));
        }
    }

    /// <summary>
    /// The inside vertex has to come first, so that both triangles on an edge find the same pair
    /// and the cut stays closed.
    /// </summary>
    private (int Inside, int Outside) Crossing(int inside, int outside)
    {
        var edge = (long)inside * levels.Length + outside;
        if (!crossings.TryGetValue(edge, out var pair))
        {
            // Levels of -1 and 3 give -1 / -4 = 0.25, a quarter of the way out. An outside level
            // of 0 gives 1, which is the outside vertex itself; AddTriangle then drops the
            // triangles that collapse.
            var amount = levels[inside] / (levels[inside] - levels[outside]);
            var vertex = DraftVertex.Lerp(source.Vertices[inside], source.Vertices[outside], amount);
            crossings[edge] = pair = (Inside.Add(vertex), Outside.Add(vertex));
        }

        return pair;
    }
}
