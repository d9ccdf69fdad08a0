/*
 * Supplies GridBox with equal cell counts on all axes and moves each surface point of that cube
 * onto a sphere. gridSize must be positive and set before Wake, when the mesh is generated.
 */
using Pacifolium.FirstToys;

/// <summary>A cube of grid cells pushed out to a sphere, which keeps the cells nearly even.</summary>
public sealed class CubeSphere : GridBox
{
    public int gridSize;
    public float radius = 1;

    protected override string MeshName => "Procedural Sphere";

    protected override (int X, int Y, int Z) Cells => (gridSize, gridSize, gridSize);

    protected override void SetVertex(int i, int x, int y, int z)
    {
        // Maps grid steps to -1 to 1: with gridSize 4, step 1 becomes -0.5.
        var onCube = new Vector3(x, y, z) * 2 / gridSize - Vector3.One;
        var square = onCube * onCube;
        // The result has length 1, so it serves as the normal too. A corner's 1, 1, 1 becomes
        // 0.577 on each axis.
        normals[i] = onCube * new Vector3(Shrink(square.Y, square.Z), Shrink(square.X, square.Z), Shrink(square.X, square.Y));
        vertices[i] = normals[i] * radius;
    }

    protected override void CreateColliders() => Owner.Add(new SphereCollider3D { Radius = radius });

    private static float Shrink(float a, float b) => MathF.Sqrt(1 - a / 2 - b / 2 + a * b / 3);
}
