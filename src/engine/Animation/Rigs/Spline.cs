namespace Pacifolium.Engine;

/// <summary>A path through points in its object's space, measured so that it can be travelled at an even speed.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 12;
    private Vector3[] samples = [];
    private float[] distances = [];

    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether the last point leads back to the first.</summary>
    public bool IsClosed { get; set; }

    /// <summary>False joins the points with straight lines, for outlines with corners.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>In world units, as last measured.</summary>
    public float Length
    {
        get
        {
            if (distances.Length == 0)
                Rebuild();
            return distances[^1];
        }
    }

    /// <summary>Measures the path again; needed after its points or its scale have changed.</summary>
    public void Rebuild()
    {
        var spans = IsClosed ? Points.Length : Points.Length - 1;
        var steps = IsSmooth ? SamplesPerSpan : 1;
        samples = Points.Length == 0
            ? [Vector3.Zero]
            : [.. Enumerable.Range(0, (spans * steps) + 1).Select(i => Sample(i / steps, i % steps / (float)steps))];
        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++)
            distances[i] = distances[i - 1] + Vector3.TransformNormal(samples[i] - samples[i - 1], Owner.WorldMatrix).Length();
    }

    /// <summary>The world position at a fraction of the length.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return Owner.PointToWorld(samples[found]);
        var next = ~found;
        var t = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Owner.PointToWorld(Vector3.Lerp(samples[next - 1], samples[next], t));
    }

    private Vector3 Sample(int span, float t)
    {
        var (before, from, to, after) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        var bend = (((to - before) * (1 - t)) - ((after - from) * t)) * (t * (1 - t) / 2);
        return Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + bend;
    }

    private Vector3 Point(int index) =>
        Points[IsClosed ? (index + Points.Length) % Points.Length : Math.Clamp(index, 0, Points.Length - 1)];
}
