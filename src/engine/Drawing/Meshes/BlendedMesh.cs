namespace Pacifolium.Engine;

/// <summary>One renderer's blend-shape weights, and the mesh that they give.</summary>
internal sealed class BlendedMesh
{
    private const float FullWeight = 100;

    private readonly Mesh _result;
    private int _sourceVersion = -1;
    private float[] _weights = [];

    public BlendedMesh(Mesh source)
    {
        if (source.Normals.Length == 0)
        {
            source.RecalculateNormals();
        }

        Source = source;
        _result = source.Copy();
    }

    public Mesh Source { get; }

    public Mesh At(float[] weights)
    {
        if (_sourceVersion == Source.Version && weights.AsSpan().SequenceEqual(_weights))
        {
            return _result;
        }

        _sourceVersion = Source.Version;
        Array.Resize(ref _weights, weights.Length);
        weights.CopyTo(_weights, 0);
        Source.Positions.CopyTo(_result.Positions, 0);
        Source.Normals.CopyTo(_result.Normals, 0);
        for (var shape = 0; shape < Math.Min(weights.Length, Source.BlendShapes.Count); shape++)
        {
            Add(_result.Positions, Source.BlendShapes[shape].Offsets, weights[shape] / FullWeight);
            Add(_result.Normals, Source.BlendShapes[shape].NormalOffsets, weights[shape] / FullWeight);
        }

        _result.Changed();
        return _result;
    }

    private static void Add(Vector3[] values, Vector3[] offsets, float amount)
    {
        for (var i = 0; amount != 0 && i < offsets.Length; i++)
        {
            values[i] += offsets[i] * amount;
        }
    }
}
