namespace Pacifolium.Engine;

/// <summary>A number that changes over time, drawn through a few points. It never changes once made.</summary>
public sealed class Curve : Asset
{
    private readonly Func<float, float> shape;
    private readonly float start;
    private readonly float span;
    private readonly Ends ends;

    private Curve(Func<float, float> shape, float start = 0, float span = 1, Ends ends = Ends.Hold) =>
        (this.shape, this.start, this.span, this.ends) = (shape, start, span, ends);

    private enum Ends { Hold, Repeat, Mirror }

    /// <summary>From (0, 0) to (1, 1) in a straight line.</summary>
    public static Curve Linear { get; } = Of(Ease.Linear);

    /// <summary>From (0, 0) to (1, 1), flat at both ends.</summary>
    public static Curve Smooth { get; } = Through((0, 0), (1, 1));

    public static implicit operator Curve(Ease ease) => Of(ease);

    public static Curve Of(Ease ease, float from = 0, float to = 1) => new(t => from + ((to - from) * ease.At(t)));

    /// <summary>Any formula over the times 0 to 1.</summary>
    public static Curve Of(Func<float, float> formula) => new(formula);

    /// <summary>A smooth curve, flat at its ends and turning points, so that it never passes beyond its points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => Joining(points, null);

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) => Joining(points, Ease.Linear);

    /// <summary>The same curve, starting over before and after its points.</summary>
    public Curve Repeating() => new(shape, start, span, Ends.Repeat);

    /// <summary>The same curve, running back and forth before and after its points.</summary>
    public Curve BackAndForth() => new(shape, start, span, Ends.Mirror);

    public float At(float time)
    {
        var offset = time - start;
        if (ends != Ends.Hold && span > 0)
        {
            var period = ends == Ends.Mirror ? 2 * span : span;
            offset -= MathF.Floor(offset / period) * period;
            offset = offset > span ? period - offset : offset;
        }

        return shape(start + Math.Clamp(offset, 0, span));
    }

    private static Curve Joining((float Time, float Value)[] points, Ease? ease)
    {
        var keys = new Keyframes(points.Select(point => new Keyframe(point.Time, new Vector4(point.Value), ease)));
        return new(time => keys.At(time).X, keys.Start, keys.End - keys.Start);
    }
}
