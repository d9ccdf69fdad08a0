using System.Runtime.CompilerServices;

namespace Pacifolium.Kit;

/// <summary>A frequency over the length of a sound: one number, or evenly spaced ones such as <c>[400, 2000, 600]</c>.</summary>
[CollectionBuilder(typeof(Sweep), nameof(Through))]
public sealed class Sweep
{
    private readonly float[] points;

    private Sweep(float[] points) => this.points = points;

    public static implicit operator Sweep(float hertz) => new([hertz]);

    public static Sweep operator *(Sweep sweep, float ratio) => new(Array.ConvertAll(sweep.points, point => point * ratio));

    public static Sweep Through(ReadOnlySpan<float> points) => new(points.ToArray());

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    /// <summary>The frequency at a share of the length, from 0 to 1.</summary>
    public float At(float share)
    {
        if (points.Length == 1)
            return points[0];
        var place = share * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
