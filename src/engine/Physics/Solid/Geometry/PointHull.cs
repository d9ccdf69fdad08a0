using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pacifolium.Engine;

/// <summary>The convex wrapping of a set of points, thinned so that a detailed model is as cheap as a plain one.</summary>
internal sealed class PointHull
{
    private const int MostPoints = 40;
    private const int Probes = 256;
    private const int WeighingDetail = 2;
    private const float Flush = 1e-5f;

    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, Probes).Select(OnSpiral)];

    private readonly VertexSupportMap points;

    public PointHull(Vector3[] positions)
    {
        points = new(Thin(new(Array.ConvertAll(positions, position => (JVector)position).AsSpan())));
        ShapeHelper.CalculateMassInertia(points, out _, out var centerOfMass, out var volume, WeighingDetail);
        points.GetCenter(out var average);
        Center = volume > 1e-9f ? centerOfMass : average;
    }

    public Vector3 Center { get; }

    public Vector3 Farthest(Vector3 toward)
    {
        points.SupportMap(toward, out var farthest);
        return farthest;
    }

    /// <summary>Keeps taking the point that sticks out farthest beyond those already taken.</summary>
    private static List<JVector> Thin(VertexSupportMap all)
    {
        var (outermost, shortfalls) = (new JVector[Probes], new float[Probes]);
        for (var i = 0; i < Probes; i++)
        {
            all.SupportMap(Directions[i], out outermost[i]);
            shortfalls[i] = float.MaxValue;
        }

        var kept = new List<JVector>();
        for (var worst = 0; kept.Count < MostPoints && shortfalls[worst] > Flush; worst = Array.IndexOf(shortfalls, shortfalls.Max()))
        {
            kept.Add(outermost[worst]);
            for (var i = 0; i < Probes; i++)
                shortfalls[i] = MathF.Min(shortfalls[i], Vector3.Dot(outermost[i] - outermost[worst], Directions[i]));
        }

        return kept;
    }

    // Turning by the golden angle spreads the directions evenly.
    private static Vector3 OnSpiral(int index)
    {
        var height = 1 - (2 * index + 1f) / Probes;
        var (sine, cosine) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)));
        return (new Vector3(cosine, 0, sine) * MathF.Sqrt(1 - height * height)).WithY(height);
    }
}
