namespace Pacifolium.Kit;

// How loud a sound is over its length.
public sealed partial class Sound
{
    /// <summary>The exponent at which a decay has fallen by 60 dB.</summary>
    internal const float DiedAway = 6.9f;

    /// <summary>Struck: up within <paramref name="attack"/> seconds, then dying away by the end.</summary>
    public Sound Decay(float attack = 0.0005f) =>
        Gain(seconds => Ease(seconds / attack) * MathF.Exp(-DiedAway * seconds / Length)).Normalised();

    /// <summary>Stroked: from silence up to a top at the share <paramref name="top"/> of the length, and back.</summary>
    public Sound Swell(float top = 0.4f) => Gain(seconds =>
    {
        var share = seconds / Length;
        return share < top ? Ease(share / top) : MathF.Pow(Ease((1 - share) / (1 - top)), 1.5f);
    });

    /// <summary>Moves smoothly through evenly spaced levels.</summary>
    public Sound Shape(params float[] levels) => Gain(seconds =>
    {
        var place = seconds / Length * (levels.Length - 1);
        var index = Math.Min((int)place, levels.Length - 2);
        return float.Lerp(levels[index], levels[index + 1], Ease(place - index));
    });

    /// <summary>Held: eased in and out over so many seconds.</summary>
    public Sound Fade(float rise, float fall) => Gain(seconds => Ease(seconds / rise) * Ease((Length - seconds) / fall));

    /// <summary>Only the first seconds, eased out.</summary>
    public Sound Cut(float seconds) => new Sound(seconds, (samples, random) =>
        Array.Copy(Render(random), samples, Math.Min(samples.Length, SampleCount))).Fade(0, seconds / 4);

    /// <summary>An even throb, as of something turning.</summary>
    public Sound Tremolo(float perSecond, float depth)
    {
        var rate = IsLoop ? Math.Max(1, MathF.Round(perSecond * Length)) / Length : perSecond;
        return Gain(seconds => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * seconds)));
    }

    /// <summary>An uneven level: slow for gusts, fast for the grain of a rough surface.</summary>
    public Sound Rough(float perSecond, float depth) => Then((samples, random) =>
    {
        var levels = new float[Math.Max(2, (int)(perSecond * Length))];
        foreach (ref var level in levels.AsSpan())
            level = 1 - depth * MathF.Sqrt(random.Between(0, 1));
        for (var i = 0; i < samples.Length; i++)
        {
            var place = (double)i / samples.Length * levels.Length;
            var index = (int)place;
            samples[i] *= float.Lerp(levels[index], levels[(index + 1) % levels.Length], Ease((float)(place - index)));
        }
    }).Normalised();

    // Written so that 0 / 0, a fade of no length, counts as done.
    private static float Ease(float share) => share < 1 ? share * share * (3 - 2 * share) : 1;

    private Sound Gain(Func<float, float> atSeconds) => Then((samples, _) =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= atSeconds((float)i / Rate);
    });
}
