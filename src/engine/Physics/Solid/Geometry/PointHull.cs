using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pacifolium.Engine;

/// <summary>The convex wrapping of a set of points, thinned so that a detailed model is as cheap as a plain one.</summary>
internal sealed class PointHull
{
    private const int MostPointsKeptWhole = 128;
    private const int SamplingDetail = 3;

    private readonly VertexSupportMap points;

    public PointHull(Vector3[] positions)
    {
        var distinct = positions.Distinct().Select(position => (JVector)position).ToList();
        if (distinct.Count > MostPointsKeptWhole)
            distinct = ShapeHelper.SampleHull(distinct, SamplingDetail);
        points = new VertexSupportMap(distinct);
        ShapeHelper.CalculateMassInertia(points, out _, out var centerOfMass, out var volume, SamplingDetail);
        points.GetCenter(out var average);
        Center = volume > 1e-9f ? centerOfMass : average;
    }

    public Vector3 Center { get; }

    public Vector3 Farthest(Vector3 toward)
    {
        points.SupportMap(toward, out var farthest);
        return farthest;
    }
}
