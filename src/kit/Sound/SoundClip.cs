using System.Collections.Concurrent;

namespace Pacifolium.Kit;

/// <summary>A finished sound: no offset, no click at either end, the common loudness, and peaks with room to spare.</summary>
public sealed class SoundClip : AudioClip
{
    /// <summary>The loudness of every clip's loudest tenth of a second, in decibels, unless its peaks come first.</summary>
    public const float CommonLoudness = -18;

    /// <summary>A loop goes on and on, so it sits lower.</summary>
    public const float LoopLoudness = -23;

    private const float HighestPeak = 0.63f;
    private const float VariantSpread = 0.16f;

    private readonly ConcurrentDictionary<int, SoundClip> variants = [];
    private readonly Sound recipe;
    private readonly float decibels;

    internal SoundClip(string name, Sound recipe, float decibels)
        : base(name, recipe.SampleCount, () => Finish(name, recipe, decibels)) => (this.recipe, this.decibels) = (recipe, decibels);

    public bool IsLoop => recipe.IsLoop;

    /// <summary>Its recipe, to build another sound on.</summary>
    public Sound Sound => recipe.Normalised();

    /// <summary>The same recipe with other luck, a little higher or lower. Variant 0 is this clip.</summary>
    public SoundClip Variant(int index) => index == 0 ? this : variants.GetOrAdd(index, _ =>
    {
        // Steps of the golden ratio keep any number of variants apart.
        var offset = (0.5f + index * 0.618f) % 1 - 0.5f;
        return new SoundClip($"{Name} {index + 1}", recipe.Pitched(1 + offset * VariantSpread), decibels);
    });

    /// <summary>The same recipe for a smaller (above 1) or bigger (below 1) thing.</summary>
    public SoundClip Pitched(float ratio) => new(Name, recipe.Pitched(ratio), decibels);

    /// <summary>The same sound under the name that the game looks it up by.</summary>
    public SoundClip Named(string name) => new(name, recipe, decibels);

    private static float[] Finish(string name, Sound recipe, float decibels)
    {
        var clean = recipe.HighPass(30).LowPass(12000);
        var whole = recipe.IsLoop ? clean : clean.Fade(0.0002f, Math.Min(0.02f, recipe.Length / 5));
        var samples = whole.Render(new SoundRandom(name));
        var wanted = (recipe.IsLoop ? LoopLoudness : CommonLoudness) - SoundMeter.Loudness(samples);
        var headroom = HighestPeak / Math.Max(SoundMeter.Peak(samples), 1e-9f);
        var common = Math.Min(SoundMeter.Gain(wanted), headroom);
        Sound.Scale(samples, Math.Min(common * SoundMeter.Gain(decibels), headroom));
        return samples;
    }
}
