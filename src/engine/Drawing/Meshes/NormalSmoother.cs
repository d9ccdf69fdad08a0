namespace Pacifolium.Engine;

/// <summary>Works out normals, treating vertices that were split only for their texture coordinates as one.</summary>
internal sealed class NormalSmoother
{
    private const float CellsPerUnit = 8192;
    private const float SameDirection = 0.95f;

    private readonly int[] _triangles;
    private readonly int[] _twins;

    public NormalSmoother(Mesh mesh)
    {
        _triangles = mesh.Triangles;
        _twins = [.. Enumerable.Range(0, mesh.Positions.Length)];
        if (mesh.Normals.Length != _twins.Length)
        {
            return;
        }

        foreach (var place in _twins.ToLookup(i => Vector3.Round(mesh.Positions[i] * CellsPerUnit)))
        {
            foreach (var i in place.Skip(1))
            {
                _twins[i] = place.FirstOrDefault(other => Vector3.Dot(mesh.Normals[i], mesh.Normals[other]) > SameDirection, i);
            }
        }
    }

    public bool Fits(Mesh mesh) => mesh.Triangles == _triangles && mesh.Positions.Length == _twins.Length;

    public void Calculate(Vector3[] positions, Vector3[] normals)
    {
        Array.Clear(normals);
        for (var i = 0; i + 2 < _triangles.Length; i += 3)
        {
            var (a, b, c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[_twins[a]] += face;
            normals[_twins[b]] += face;
            normals[_twins[c]] += face;
        }

        for (var i = 0; i < normals.Length; i++)
        {
            var sum = normals[_twins[i]];
            normals[i] = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
        }
    }
}
