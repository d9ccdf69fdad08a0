using System.Runtime.CompilerServices;

namespace Pacifolium.Kit;

/// <summary>
/// A recipe for a sound: it knows its length and costs nothing until it is heard. Start from <see cref="Synth"/>, layer
/// with +, set levels with *, and end with <see cref="Clip"/>.
/// </summary>
public sealed partial class Sound
{
    internal const int Rate = AudioClip.SampleRate;

    private readonly Action<float[], SoundRandom> fill;

    /// <param name="fill">Writes the sound into a silent buffer of its length.</param>
    public Sound(float seconds, Action<float[], SoundRandom> fill) : this(Count(seconds), false, fill)
    {
    }

    internal Sound(int sampleCount, bool isLoop, Action<float[], SoundRandom> fill) =>
        (SampleCount, IsLoop, this.fill) = (Math.Max(1, sampleCount), isLoop, fill);

    public int SampleCount { get; }

    public float Length => (float)SampleCount / Rate;

    /// <summary>Its end runs into its start; layers and effects keep it so.</summary>
    public bool IsLoop { get; }

    public static Sound operator +(Sound first, Sound second) => Layer([first, second]);

    public static Sound operator *(Sound sound, float gain) => sound.Then((samples, _) => Scale(samples, gain));

    /// <summary>All the sounds at once. With a loop among them, the others wrap around it.</summary>
    public static Sound Layer(IEnumerable<Sound> sounds)
    {
        var layers = sounds.ToArray();
        var loop = Array.Find(layers, layer => layer.IsLoop);
        if (layers.Any(layer => layer.IsLoop && layer.SampleCount != loop!.SampleCount))
            throw new ArgumentException("Layered loops must be equally long.", nameof(sounds));
        return new Sound(loop?.SampleCount ?? layers.Max(layer => layer.SampleCount), loop != null, (mix, random) =>
        {
            foreach (var layer in layers)
                AddInto(mix, layer.Render(random));
        });
    }

    /// <summary>Finishes the sound: clean ends and the common loudness, or that many decibels from it.</summary>
    public SoundClip Clip(float decibels = 0, [CallerMemberName] string name = "") => new(name, this, decibels);

    /// <summary>The same sound, starting later.</summary>
    public Sound At(float seconds) => new(Count(seconds) + SampleCount, false, (samples, random) =>
        Render(random).CopyTo(samples, samples.Length - SampleCount));

    /// <summary>Struck again and again, each time a little differently, and softer by <paramref name="fade"/>.</summary>
    public Sound Repeat(int times, float every, float fade = 1) =>
        Layer(Enumerable.Range(0, times).Select(i => (this * MathF.Pow(fade, i)).At(i * every)));

    /// <summary>Higher and shorter above 1, lower and longer below.</summary>
    public Sound Pitched(float ratio) => new((int)MathF.Round(SampleCount / ratio), IsLoop, (samples, random) =>
    {
        var source = Render(random);
        var speed = (double)source.Length / samples.Length;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Resampler.Read(source, i * speed, (float)speed, IsLoop);
    });

    public Sound Reversed() => Then((samples, _) => Array.Reverse(samples));

    /// <summary>A loop of a steady, noisy sound: its last <paramref name="overlap"/> seconds fade into its start.</summary>
    public Sound Looped(float overlap = 0.25f)
    {
        var shared = Math.Min(Count(overlap), SampleCount / 2);
        return new Sound(SampleCount - shared, true, (samples, random) =>
        {
            var source = Render(random);
            Array.Copy(source, samples, samples.Length);
            for (var i = 0; i < shared; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / shared);
                samples[i] = source[i] * rising + source[samples.Length + i] * falling;
            }
        });
    }

    /// <summary>A loop of separate strokes or notes: whatever rings past <paramref name="seconds"/> goes on at the start.</summary>
    public Sound Wrapped(float seconds) => new(Count(seconds), true, (samples, random) => AddInto(samples, Render(random)));

    /// <summary>Scaled so that its highest peak is 1, as every sound from <see cref="Synth"/> is.</summary>
    public Sound Normalised() => Then((samples, _) => Scale(samples, 1 / Math.Max(SoundMeter.Peak(samples), 1e-9f)));

    internal static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    internal static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    internal float[] Render(SoundRandom random)
    {
        var samples = new float[SampleCount];
        fill(samples, random);
        return samples;
    }

    private Sound Then(Action<float[], SoundRandom> change) => new(SampleCount, IsLoop, (samples, random) =>
    {
        fill(samples, random);
        change(samples, random);
    });

    private static void AddInto(float[] mix, float[] layer)
    {
        for (var start = 0; start < layer.Length; start += mix.Length)
        {
            var lap = layer.AsSpan(start, Math.Min(mix.Length, layer.Length - start));
            for (var i = 0; i < lap.Length; i++)
                mix[i] += lap[i];
        }
    }
}
