namespace Pacifolium.Engine;

/// <summary>
/// Makes a lighter copy of a mesh by collapsing its least telling edges, each into one of its ends. Vertices at one
/// place are one point, so creases and colour seams are simplified along with the rest; but a point only moves onto a
/// point that has a vertex beside each of its own, so every vertex keeps its normal, colour and texture point, and a
/// seam never wanders into the colour next to it.
/// </summary>
internal sealed class MeshSimplifier
{
    // A collapse may turn a triangle by up to about 70 degrees, but never over.
    private const float LeastFacing = 0.35f;

    // Nor may it leave a triangle that leans more than about 20 degrees from its corners' normals: on a curve that
    // would show as a facet in the highlight.
    private const float LeastLean = 0.94f;

    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly int[] corners;
    private readonly int[] pointOf;
    private readonly List<int>[] copies;
    private readonly List<int>[] trianglesAt;
    private readonly Quadric[] quadrics;
    private readonly bool[] isPinned;
    private readonly int[] stamps;
    private readonly bool[] isGone;
    private readonly Dictionary<int, int> renamed = [];
    private readonly PriorityQueue<(int From, int To, int FromStamp, int ToStamp), float> collapses = new();
    private int triangles;

    private MeshSimplifier(Mesh mesh)
    {
        positions = mesh.Positions;
        normals = mesh.Normals;
        corners = [.. mesh.Triangles];
        triangles = corners.Length / 3;
        isGone = new bool[triangles];
        pointOf = new int[positions.Length];
        var points = new Dictionary<Vector3, int>();
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            if (!points.TryGetValue(positions[vertex], out pointOf[vertex]))
                points[positions[vertex]] = pointOf[vertex] = points.Count;
        }

        (copies, trianglesAt) = (new List<int>[points.Count], new List<int>[points.Count]);
        (quadrics, isPinned, stamps) = (new Quadric[points.Count], new bool[points.Count], new int[points.Count]);
        for (var point = 0; point < points.Count; point++)
            (copies[point], trianglesAt[point]) = ([], []);
        for (var vertex = 0; vertex < positions.Length; vertex++)
            copies[pointOf[vertex]].Add(vertex);
        for (var triangle = 0; triangle < isGone.Length; triangle++)
        {
            // A triangle with two corners at one point shows nothing, and would confuse which triangles are neighbours.
            if (Point(triangle, 0) == Point(triangle, 1) || Point(triangle, 1) == Point(triangle, 2) || Point(triangle, 2) == Point(triangle, 0))
            {
                (isGone[triangle], triangles) = (true, triangles - 1);
                continue;
            }

            var plane = Quadric.OfTriangle(Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
            for (var k = 0; k < 3; k++)
            {
                var point = Point(triangle, k);
                if (!trianglesAt[point].Contains(triangle))
                    trianglesAt[point].Add(triangle);
                quadrics[point] += plane;
            }
        }

        PinOutlines();
    }

    /// <summary>
    /// The triangles of a lighter copy, with no more than about <paramref name="share"/> of the triangles, and whose surface
    /// strays from the mesh's by less than about <paramref name="tolerance"/>; none when it would save too little.
    /// </summary>
    public static int[]? Simplify(Mesh mesh, float share, float tolerance)
    {
        if (mesh.Triangles.Length < 3 || mesh.Triangles.Length % 3 != 0)
            return null;
        var simplifier = new MeshSimplifier(mesh);
        var before = simplifier.triangles;
        simplifier.Run((int)(before * share), tolerance * tolerance);
        return simplifier.triangles > before * 0.85f ? null : simplifier.Survivors();
    }

    private int Point(int triangle, int k) => pointOf[corners[triangle * 3 + k]];

    private Vector3 Corner(int triangle, int k) => positions[corners[triangle * 3 + k]];

    private bool Touches(int triangle, int point) =>
        Point(triangle, 0) == point || Point(triangle, 1) == point || Point(triangle, 2) == point;

    // An edge that is not between exactly two triangles is an outline, or where parts meet.
    private void PinOutlines()
    {
        var uses = new Dictionary<(int, int), int>();
        for (var triangle = 0; triangle < isGone.Length; triangle++)
        {
            for (var k = 0; k < 3 && !isGone[triangle]; k++)
            {
                var edge = Edge(Point(triangle, k), Point(triangle, (k + 1) % 3));
                uses[edge] = uses.GetValueOrDefault(edge) + 1;
            }
        }

        foreach (var ((a, b), count) in uses)
        {
            if (count != 2)
                isPinned[a] = isPinned[b] = true;
        }

        foreach (var (a, b) in uses.Keys)
            Offer(a, b);
    }

    private static (int, int) Edge(int a, int b) => a < b ? (a, b) : (b, a);

    private void Offer(int a, int b)
    {
        var quadric = quadrics[a] + quadrics[b];
        if (!isPinned[a])
            collapses.Enqueue((a, b, stamps[a], stamps[b]), quadric.Error(positions[copies[b][0]]));
        if (!isPinned[b])
            collapses.Enqueue((b, a, stamps[b], stamps[a]), quadric.Error(positions[copies[a][0]]));
    }

    private void Run(int target, float worst)
    {
        while (triangles > target && collapses.TryDequeue(out var collapse, out var error) && error <= worst)
        {
            var (from, to) = (collapse.From, collapse.To);
            if (collapse.FromStamp == stamps[from] && collapse.ToStamp == stamps[to] && CanCollapse(from, to))
                Collapse(from, to);
        }
    }

    private bool CanCollapse(int from, int to)
    {
        renamed.Clear();
        var shared = 0;
        foreach (var triangle in trianglesAt[from])
        {
            if (!Touches(triangle, to))
                continue;
            shared++;
            var (vertex, mate) = (-1, -1);
            for (var k = 0; k < 3; k++)
            {
                var corner = corners[triangle * 3 + k];
                if (pointOf[corner] == from)
                    vertex = corner;
                else if (pointOf[corner] == to)
                    mate = corner;
            }

            if (renamed.TryGetValue(vertex, out var known) && known != mate)
                return false;
            renamed[vertex] = mate;
        }

        if (shared != 2 || CommonNeighbours(from, to) != 2)
            return false;
        foreach (var triangle in trianglesAt[from])
        {
            if (Touches(triangle, to))
                continue;
            var (a, b, c) = (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]);
            if (!IsRenamed(a, from) || !IsRenamed(b, from) || !IsRenamed(c, from))
                return false;
            var before = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            var after = Vector3.Cross(Moved(b) - Moved(a), Moved(c) - Moved(a));
            if (Vector3.Dot(before, after) <= LeastFacing * before.Length() * after.Length() || LeansFromCorners(after, a, b, c))
                return false;
        }

        return true;
    }

    private bool LeansFromCorners(Vector3 facing, int a, int b, int c)
    {
        if (normals.Length != positions.Length)
            return false;
        var least = LeastLean * facing.Length();
        return MathF.Abs(Vector3.Dot(facing, normals[Renamed(a)])) < least * normals[Renamed(a)].Length()
            || MathF.Abs(Vector3.Dot(facing, normals[Renamed(b)])) < least * normals[Renamed(b)].Length()
            || MathF.Abs(Vector3.Dot(facing, normals[Renamed(c)])) < least * normals[Renamed(c)].Length();
    }

    private int Renamed(int vertex) => renamed.TryGetValue(vertex, out var mate) ? mate : vertex;

    // Every vertex of the point that moves needs a vertex of the other point to become.
    private bool IsRenamed(int vertex, int from) => pointOf[vertex] != from || renamed.ContainsKey(vertex);

    private Vector3 Moved(int vertex) => positions[Renamed(vertex)];

    private int CommonNeighbours(int a, int b)
    {
        var around = new HashSet<int>();
        foreach (var triangle in trianglesAt[a])
        {
            for (var k = 0; k < 3; k++)
                around.Add(Point(triangle, k));
        }

        var common = new HashSet<int>();
        foreach (var triangle in trianglesAt[b])
        {
            for (var k = 0; k < 3; k++)
            {
                var point = Point(triangle, k);
                if (point != a && point != b && around.Contains(point))
                    common.Add(point);
            }
        }

        return common.Count;
    }

    private void Collapse(int from, int to)
    {
        foreach (var triangle in trianglesAt[from])
        {
            var at = triangle * 3;
            if (Touches(triangle, to))
            {
                isGone[triangle] = true;
                triangles--;
                for (var k = 0; k < 3; k++)
                {
                    if (pointOf[corners[at + k]] != from)
                        trianglesAt[pointOf[corners[at + k]]].Remove(triangle);
                }

                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                if (renamed.TryGetValue(corners[at + k], out var mate))
                    corners[at + k] = mate;
            }

            trianglesAt[to].Add(triangle);
        }

        trianglesAt[from].Clear();
        quadrics[to] += quadrics[from];
        stamps[to]++;
        var neighbours = new HashSet<int>();
        foreach (var triangle in trianglesAt[to])
        {
            for (var k = 0; k < 3; k++)
                neighbours.Add(Point(triangle, k));
        }

        neighbours.Remove(to);
        foreach (var neighbour in neighbours)
            Offer(to, neighbour);
    }

    private int[] Survivors()
    {
        var kept = new int[triangles * 3];
        for (int triangle = 0, next = 0; triangle < isGone.Length; triangle++)
        {
            if (isGone[triangle])
                continue;
            Array.Copy(corners, triangle * 3, kept, next, 3);
            next += 3;
        }

        return kept;
    }

    /// <summary>The squared distances to a set of planes, weighted by area, as a symmetric 4 x 4 matrix.</summary>
    private readonly record struct Quadric(
        float Xx, float Xy, float Xz, float Xw, float Yy, float Yz, float Yw, float Zz, float Zw, float Ww, float Area)
    {
        public static Quadric OfTriangle(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            var length = cross.Length();
            if (length <= 0)
                return default;
            var (n, w) = (cross / length, length / 2);
            var d = -Vector3.Dot(n, a);
            return new(
                n.X * n.X * w, n.X * n.Y * w, n.X * n.Z * w, n.X * d * w, n.Y * n.Y * w, n.Y * n.Z * w, n.Y * d * w,
                n.Z * n.Z * w, n.Z * d * w, d * d * w, w);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(
            p.Xx + q.Xx, p.Xy + q.Xy, p.Xz + q.Xz, p.Xw + q.Xw, p.Yy + q.Yy, p.Yz + q.Yz, p.Yw + q.Yw, p.Zz + q.Zz, p.Zw + q.Zw,
            p.Ww + q.Ww, p.Area + q.Area);

        /// <summary>The mean squared distance of a point from the planes.</summary>
        public float Error(Vector3 p) => Area <= 0 ? 0 : MathF.Max(0, p.X * (p.X * Xx + 2 * (p.Y * Xy + p.Z * Xz + Xw))
            + p.Y * (p.Y * Yy + 2 * (p.Z * Yz + Yw)) + p.Z * (p.Z * Zz + 2 * Zw) + Ww) / Area;
    }
}
