/*
 * Supplies GridBox with the cells, vertices and colliders of a rounded box. SetVertex pulls the
 * grid's points in around a smaller inner box, and CreateColliders fills the same volume with
 * three boxes and twelve capsules. Both work from the size fields and roundness, which may be at
 * most half the shortest side, or the inner box turns inside out.
 */
using Pacifolium.FirstToys;

/// <summary>A box with rounded edges, from the origin to its size, with colliders that fill it.</summary>
public sealed class RoundedCube : GridBox
{
    public int xSize, ySize, zSize;
    public int roundness;

    protected override string MeshName => "Procedural Cube";

    protected override (int X, int Y, int Z) Cells => (xSize, ySize, zSize);

    private Vector3 Size => new(xSize, ySize, zSize);

    protected override void SetVertex(int i, int x, int y, int z)
    {
        var point = new Vector3(x, y, z);
        // Clamping finds the nearest point of the box inset by roundness: at size 4 and roundness
        // 1, x = 0 becomes 1 while x = 2 stays.
        var inner = Vector3.Min(Vector3.Max(point, new(roundness)), Size - new Vector3(roundness));
        normals[i] = (point - inner).Normalized;
        vertices[i] = inner + normals[i] * roundness;
    }

    protected override void CreateColliders()
    {
        var (min, half, max) = (new Vector3(roundness), Size / 2, Size - new Vector3(roundness));
        var core = max - min;
        // Each box has the full size on one axis and is inset on the other two, which leaves the
        // edges for the capsules.
        AddBoxCollider(xSize, core.Y, core.Z);
        AddBoxCollider(core.X, ySize, core.Z);
        AddBoxCollider(core.X, core.Y, zSize);

        (Vector3 First, Vector3 Second)[] edges = [(min, min), (min, max), (max, min), (max, max)];
        // Four low and high pairs for each of three axes make twelve edges; (min, max) along X
        // sits at low Y and high Z.
        foreach (var (first, second) in edges)
            AddCapsuleCollider(Axis3D.X, half.X, first.Y, second.Z);
        foreach (var (first, second) in edges)
            AddCapsuleCollider(Axis3D.Y, first.X, half.Y, second.Z);
        foreach (var (first, second) in edges)
            AddCapsuleCollider(Axis3D.Z, first.X, second.Y, half.Z);
    }

    private void AddBoxCollider(float x, float y, float z) => Owner.Add(new BoxCollider3D { Size = new(x, y, z), Center = Size / 2 });

    private void AddCapsuleCollider(Axis3D direction, float x, float y, float z) => Owner.Add(
        new CapsuleCollider3D { Axis = direction, Center = new(x, y, z), Radius = roundness, Height = Size[(int)direction] });
}
