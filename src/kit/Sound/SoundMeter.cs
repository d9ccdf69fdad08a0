using NWaves.Transforms;

namespace Pacifolium.Kit;

/// <summary>Measures clips and recordings.</summary>
public static class SoundMeter
{
    private const int LoudnessWindow = Sound.Rate / 10;
    private const int SpectrumSize = 1 << 17;

    public static float Decibels(float gain) => 20 * MathF.Log10(Math.Max(gain, 1e-9f));

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The loudest tenth of a second in decibels, with bass counting less and treble more, as for the ear.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var (bass, treble) = (new SoundFilter(110, 0.6f), new SoundFilter(1800, 0.6f));
        var window = new float[LoudnessWindow];
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = bass.Next(samples[i]).High + 0.7f * treble.Next(samples[i]).High;
            sum -= window[i % LoudnessWindow];
            sum += window[i % LoudnessWindow] = heard * heard;
            loudest = Math.Max(loudest, sum);
        }
        return Decibels((float)Math.Sqrt(loudest / LoudnessWindow));
    }

    /// <summary>The strongest frequency in the first 2.7 seconds, in hertz; 0 for silence.</summary>
    public static float Pitch(ReadOnlySpan<float> samples)
    {
        var count = Math.Min(samples.Length, SpectrumSize);
        var windowed = new float[SpectrumSize];
        for (var i = 0; i < count; i++)
            windowed[i] = samples[i] * MathF.Sin(MathF.PI * i / count);

        var power = new float[SpectrumSize / 2 + 1];
        new RealFft(SpectrumSize).PowerSpectrum(windowed, power, normalize: false);
        var top = Array.IndexOf(power, power.Max());
        if (top == 0 || top == power.Length - 1)
            return 0;

        // The true peak lies between bins, at the top of the parabola through the three highest.
        var (below, middle, above) = (MathF.Log(power[top - 1]), MathF.Log(power[top]), MathF.Log(power[top + 1]));
        return (top + 0.5f * (below - above) / (below - 2 * middle + above)) * Sound.Rate / SpectrumSize;
    }

    /// <summary>How far the samples' pitch is from a note such as "C5", in hundredths of a semitone.</summary>
    public static float CentsOff(ReadOnlySpan<float> samples, string note) => Notes.Cents(Pitch(samples), Notes.Hertz(note));
}
