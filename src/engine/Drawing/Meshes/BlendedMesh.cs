/*
 * Deforms a private copy of the source mesh by weighted blend-shape offsets, rebuilding it only
 * when the weights or the source's version change, so callers of At share one result that the next
 * rebuild overwrites.
 */
namespace Pacifolium.Engine;

/// <summary>One renderer's blend-shape weights, and the mesh that they give.</summary>
internal sealed class BlendedMesh
{
    private const float FullWeight = 100;

    private readonly Mesh result;
    private int sourceVersion = -1;
    private float[] weights = [];

    public BlendedMesh(Mesh source)
    {
        // Must come before the copy, so that the result has a normals array to write into.
        if (source.Normals.Length == 0)
            source.RecalculateNormals();
        Source = source;
        result = source.Copy();
    }

    public Mesh Source { get; }

    public Mesh At(float[] weights)
    {
        if (sourceVersion == Source.Version && weights.AsSpan().SequenceEqual(this.weights))
            return result;
        sourceVersion = Source.Version;
        Array.Resize(ref this.weights, weights.Length);
        // Kept as a copy, so that a caller's writes into its own array are noticed next time.
        weights.CopyTo(this.weights, 0);
        Source.Positions.CopyTo(result.Positions, 0);
        Source.Normals.CopyTo(result.Normals, 0);
        for (var shape = 0; shape < Math.Min(weights.Length, Source.BlendShapes.Count); shape++)
        {
            // Weight 50 adds half of each offset, 150 one and a half times.
            Add(result.Positions, Source.BlendShapes[shape].Offsets, weights[shape] / FullWeight);
            Add(result.Normals, Source.BlendShapes[shape].NormalOffsets, weights[shape] / FullWeight);
        }

        result.Changed();
        return result;
    }

    private static void Add(Vector3[] values, Vector3[] offsets, float amount)
    {
        for (var i = 0; amount != 0 && i < offsets.Length; i++)
            values[i] += offsets[i] * amount;
    }
}
