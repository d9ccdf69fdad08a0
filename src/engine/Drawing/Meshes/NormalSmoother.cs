/*
 * Gives each vertex a twin, at the same place or itself, that gathers its face normals; the
 * constructor picks twins from the mesh's present normals, and Calculate then works on any
 * positions with the same vertex numbering.
 */
namespace Pacifolium.Engine;

/// <summary>Works out normals, treating vertices that were split only for their texture coordinates as one.</summary>
internal sealed class NormalSmoother
{
    private const float CellsPerUnit = 8192;
    private const float SameDirection = 0.95f;

    private readonly int[] triangles;
    private readonly int[] twins;

    public NormalSmoother(Mesh mesh)
    {
        triangles = mesh.Triangles;
        twins = [.. Enumerable.Range(0, mesh.Positions.Length)];
        // Without a normal for each vertex a seam can't be told from a crease, so each vertex
        // stays its own twin.
        if (mesh.Normals.Length != twins.Length)
            return;
        foreach (var place in twins.ToLookup(i => Vector3.Round(mesh.Positions[i] * CellsPerUnit)))
        {
            // For unit normals, 0.95 means within about 18 degrees; sharper creases stay split.
            foreach (var i in place.Skip(1))
                twins[i] = place.FirstOrDefault(other => Vector3.Dot(mesh.Normals[i], mesh.Normals[other]) > SameDirection, i);
        }
    }

    public bool Fits(Mesh mesh) => mesh.Triangles == triangles && mesh.Positions.Length == twins.Length;

    public void Calculate(Vector3[] positions, Vector3[] normals)
    {
        Array.Clear(normals);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            // Its length is twice the triangle's area, so larger faces pull the normal harder.
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[twins[a]] += face;
            normals[twins[b]] += face;
            normals[twins[c]] += face;
        }

        for (var i = 0; i < normals.Length; i++)
        {
            // The twin may already be normalised by now, which leaves its direction as it was.
            var sum = normals[twins[i]];
            normals[i] = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
        }
    }
}
