/*
 * Collects one shape's touches on a mesh, then drops those off a face's normal whose point lies
 * level with or behind a face that is touched squarely. Examination clears it, adds each overlap,
 * and only then asks for the real contacts, since any face may rule out any edge.
 */
namespace Pacifolium.Engine;

/// <summary>Weeds out contacts with the edges between a mesh's triangles, which would trip whatever rolls over them.</summary>
internal sealed class MeshSeams
{
    private const float FlatOn = 0.9999f;
    private const float Flush = 1e-3f;

    private readonly List<(int Index, Gap Gap, bool IsOnFace)> found = [];

    public void Clear() => found.Clear();

    public void Add(int index, in Gap gap, Vector3 faceNormal) =>
        found.Add((index, gap, MathF.Abs(Vector3.Dot(gap.Normal, faceNormal)) > FlatOn));

    public List<(int Index, Gap Gap, bool IsOnFace)> RealContacts()
    {
        // Runs backward so that removing an entry skips none.
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (!found[i].IsOnFace && IsFlushWithAFace(found[i].Gap.OnB))
                found.RemoveAt(i);
        }

        return found;
    }

    private bool IsFlushWithAFace(Vector3 point)
    {
        foreach (var (_, gap, isOnFace) in found)
        {
            // The normal points into the mesh, so a point is kept only if it stands at least 0.001
            // proud of the face.
            if (isOnFace && Vector3.Dot(point - gap.OnB, gap.Normal) > -Flush)
                return true;
        }

        return false;
    }
}
