namespace Pacifolium.Engine;

/// <summary>Interpolates keys for curves, gradients and clips.</summary>
internal sealed class Keyframes
{
    private readonly Keyframe[] keys;
    private readonly Vector4[] slopes;

    /// <param name="source">The keys, in any order.</param>
    /// <param name="loops">Whether the last key leads into the first, so that the motion keeps its speed there.</param>
    public Keyframes(IEnumerable<Keyframe> source, bool loops = false)
    {
        keys = [.. source.OrderBy(key => key.Time)];
        if (keys.Length == 0)
            throw new ArgumentException("At least one key is needed.", nameof(source));
        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(Rise(i - 1), Rise(i));
        if (loops && keys.Length > 1)
            slopes[0] = slopes[^1] = SlopeBetween(Rise(keys.Length - 2), Rise(0));
    }

    public float Start => keys[0].Time;

    public float End => keys[^1].Time;

    public Vector4 At(float time)
    {
        var i = IndexAt(time);
        if (time <= Start || i == keys.Length - 1)
            return keys[i].Value;
        var (from, to) = (keys[i], keys[i + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival is { } ease)
            return Vector4.Lerp(from.Value, to.Value, ease.At(t));
        var bend = ((slopes[i] * (1 - t)) - (slopes[i + 1] * t)) * (span * t * (1 - t));
        return Vector4.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }

    /// <summary>The value of the last key that has been reached.</summary>
    public Vector4 HeldAt(float time) => keys[IndexAt(time)].Value;

    /// <summary>The harmonic mean, or flat at a turning point: a slope that cannot overshoot.</summary>
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
        {
            var product = before[axis] * after[axis];
            slope[axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
        }

        return slope;
    }

    private Vector4 Rise(int segment)
    {
        var span = keys[segment + 1].Time - keys[segment].Time;
        return span > 0 ? (keys[segment + 1].Value - keys[segment].Value) / span : Vector4.Zero;
    }

    private int IndexAt(float time)
    {
        var i = 0;
        while (i + 1 < keys.Length && keys[i + 1].Time <= time)
            i++;
        return i;
    }
}
