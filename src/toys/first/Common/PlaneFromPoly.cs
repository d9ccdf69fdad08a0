/// <summary>A flat polygon, built as a fan around the middle of its outline.</summary>
public sealed class PlaneFromPoly : Component
{
    public Material? mat;
    public List<Vector3> poly = [];

    private readonly Mesh mesh = new();

    /// <summary>
    /// Stretches the outline's bounding box over the whole texture, whatever its proportions.
    /// </summary>
    public static Vector2[] BuildUVs(IReadOnlyList<Vector3> vertices)
    {
        var (min, max) = (vertices.Aggregate(Vector3.Min), vertices.Aggregate(Vector3.Max));
        Vector2 UvOf(Vector3 vertex) => new(Maths.Fraction(min.X, max.X, vertex.X), Maths.Fraction(min.Y, max.Y, vertex.Y));
        return [.. vertices.Select(UvOf)];
    }

    /// <summary>
    /// The mean of the corners, which closely spaced corners pull towards them. An empty list
    /// throws.
    /// </summary>
    public Vector3 FindCenter() => poly.Aggregate(Vector3.Add) / poly.Count;

    public void AssegnaVertici(IEnumerable<Vector3> outline)
    {
        poly = [.. outline];
        CreaMesh();
    }

    public void CreaMesh()
    {
        var center = FindCenter();
        poly = poly.ConvertAll(point => point with { Z = 0 });
        mesh.Positions = [Vector3.Zero, .. poly.Select(point => point - center)];
        // Vertex 0 is the middle and the corners follow from 1. The remainder closes the fan: with
        // four corners, the last triangle is 1, 0, 4. The middle must see every corner, or
        // triangles overlap.
        mesh.Triangles = [.. Enumerable.Range(1, poly.Count).SelectMany(corner => new[] { corner % poly.Count + 1, 0, corner })];
        mesh.Uvs = BuildUVs(mesh.Positions);
        mesh.RecalculateNormals();
    }

    protected override void Start()
    {
        Owner.Add(new MeshRenderer { Mesh = mesh, Material = mat });
        // Needs poly filled by now. Later calls refill the same mesh that the renderer already
        // holds.
        CreaMesh();
    }
}
