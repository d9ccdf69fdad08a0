namespace Pacifolium.Engine;

/// <summary>
/// Triangles, clockwise seen from outside. Only positions and triangles are required.
/// After writing into its arrays call <see cref="Changed"/> or <see cref="RecalculateNormals"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly List<BlendShape> blendShapes = [];
    private Bounds? bounds;
    private NormalSmoother? smoother;

    public Vector3[] Positions { get; set => field = Replaced(value); } = [];

    public Vector3[] Normals { get; set => field = Replaced(value); } = [];

    public Vector2[] Uvs { get; set => field = Replaced(value); } = [];

    /// <summary>A colour for each vertex, multiplied with the material's.</summary>
    public Color[] Colors { get; set => field = Replaced(value); } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set => field = Replaced(value); } = [];

    /// <summary>One run for each of the renderer's materials; empty when a single material covers the mesh.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    private NormalSmoother Smoother => smoother = smoother?.Fits(this) == true ? smoother : new NormalSmoother(this);

    public void Changed()
    {
        Version++;
        bounds = null;
    }

    /// <summary>Derives the normals from the triangles. Seams that were smooth the first time stay smooth.</summary>
    public void RecalculateNormals()
    {
        var smoother = Smoother;
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        smoother.Calculate(Positions, Normals);
        Changed();
    }

    /// <summary>Adds a shape in which each position has moved to where the function puts it, and returns its index.</summary>
    public int AddBlendShape(Func<Vector3, Vector3> move) => AddBlendShape(Array.ConvertAll(Positions, position => move(position)));

    /// <summary>Adds a shape from the positions at full weight, and returns its index.</summary>
    public int AddBlendShape(Vector3[] targets)
    {
        var (before, after) = (new Vector3[Positions.Length], new Vector3[Positions.Length]);
        Smoother.Calculate(Positions, before);
        Smoother.Calculate(targets, after);
        blendShapes.Add(new BlendShape([.. targets.Zip(Positions, Vector3.Subtract)], [.. after.Zip(before, Vector3.Subtract)]));
        return blendShapes.Count - 1;
    }

    /// <summary>A separate mesh with the same contents, to deform.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh
        {
            Positions = [.. Positions],
            Normals = [.. Normals],
            Uvs = [.. Uvs],
            Colors = [.. Colors],
            Triangles = [.. Triangles],
            SubMeshes = [.. SubMeshes],
        };
        copy.blendShapes.AddRange(blendShapes);
        return copy;
    }

    private T[] Replaced<T>(T[] values)
    {
        Changed();
        return values;
    }
}
