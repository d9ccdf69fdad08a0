namespace Pacifolium.Kit;

// What a sound passes through on its way to the ear.
public sealed partial class Sound
{
    private const float FlatResonance = 0.707f;

    /// <summary>Duller: takes away what lies above.</summary>
    public Sound LowPass(Sweep hertz, float resonance = FlatResonance) => Filtered(hertz, resonance, bands => bands.Low);

    /// <summary>Thinner: takes away what lies below.</summary>
    public Sound HighPass(Sweep hertz, float resonance = FlatResonance) => Filtered(hertz, resonance, bands => bands.High);

    /// <summary>Keeps a band: wide at a resonance of 1, hollow at 4, whistling at 20.</summary>
    public Sound BandPass(Sweep hertz, float resonance = 1) => Filtered(hertz, resonance, bands => bands.Band);

    /// <summary>Heard through an object that rings at these partials: a scrape becomes a scrape on wood.</summary>
    public Sound Through(float hertz, Partial[] partials, float resonance = 12) => Effect(0, samples =>
    {
        var dry = (float[])samples.Clone();
        Array.Clear(samples);
        foreach (var partial in partials)
        {
            var filter = new SoundFilter(hertz * partial.Ratio, resonance);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += filter.Next(dry[i]).Band * partial.Level;
        }
    }).LowPass(hertz * partials[^1].Ratio * 1.3f).Normalised();

    /// <summary>Denser and warmer: presses the peaks down, gently at 1.5 and hard at 5.</summary>
    public Sound Saturated(float drive) => Normalised().Then((samples, _) =>
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * drive) / MathF.Tanh(drive);
    });

    /// <summary>In a small, soft room whose echo takes <paramref name="seconds"/> to die away.</summary>
    public Sound Room(float amount = 0.15f, float seconds = 0.25f)
    {
        // Only the audible part of the echo is kept, since a source counts as busy until its clip ends.
        var tail = seconds / 3;
        var wet = Effect(Count(tail), samples => SmallRoom.Apply(samples, amount, seconds));
        return IsLoop ? wet : wet.Fade(0, tail);
    }

    private Sound Filtered(Sweep hertz, float resonance, Func<SoundFilter.Bands, float> pick) => Effect(0, samples =>
    {
        const int RetuneEvery = 16;
        var filter = new SoundFilter(hertz.At(0), resonance);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                filter.Tune(hertz.At((float)(i % SampleCount) / SampleCount));
            samples[i] = pick(filter.Next(samples[i]));
        }
    });

    private Sound Effect(int tail, Action<float[]> apply) => new(IsLoop ? SampleCount : SampleCount + tail, IsLoop, (samples, random) =>
    {
        var dry = Render(random);

        // A loop goes round twice, so that the lap that is kept starts with the ring of the one before.
        float[] wet = IsLoop ? [.. dry, .. dry] : [.. dry, .. new float[tail]];
        apply(wet);
        wet.AsSpan(wet.Length - samples.Length).CopyTo(samples);
    });
}
