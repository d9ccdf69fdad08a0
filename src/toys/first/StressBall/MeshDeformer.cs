/// <summary>Hangs every vertex of its object's mesh on a damped spring.</summary>
public sealed class MeshDeformer : Component
{
    public float springForce = 20;
    public float damping = 5;

    private Mesh deformingMesh = null!;
    private Vector3[] originalVertices = [];
    private Vector3[] displacedVertices = [];
    private Vector3[] vertexVelocities = [];
    private float uniformScale = 1;

    /// <summary>Pushes the vertices away from a point in the world, the nearest hardest.</summary>
    public void AddDeformingForce(Vector3 point, float force)
    {
        var local = Owner.PointToLocal(point);
        var impulse = force * Time.Delta;
        for (var i = 0; i < displacedVertices.Length; i++)
        {
            var away = (displacedVertices[i] - local) * uniformScale;
            vertexVelocities[i] += away.Normalized * (impulse / (1 + away.LengthSquared()));
        }
    }

    protected override void Start()
    {
        var renderer = Owner.Require<MeshRenderer>();
        renderer.Mesh = deformingMesh = renderer.Mesh!.Copy();
        originalVertices = [.. deformingMesh.Positions];
        displacedVertices = deformingMesh.Positions;
        vertexVelocities = new Vector3[displacedVertices.Length];

        // The seams must be found while the mesh is still at rest.
        deformingMesh.RecalculateNormals();
    }

    protected override void Frame()
    {
        uniformScale = Owner.LocalScale.X;
        var seconds = Time.Delta;
        for (var i = 0; i < displacedVertices.Length; i++)
        {
            var displacement = (displacedVertices[i] - originalVertices[i]) * uniformScale;
            vertexVelocities[i] = (vertexVelocities[i] - displacement * (springForce * seconds)) * (1 - damping * seconds);
            displacedVertices[i] += vertexVelocities[i] * (seconds / uniformScale);
        }

        deformingMesh.RecalculateNormals();
    }
}
