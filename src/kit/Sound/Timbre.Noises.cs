namespace Pacifolium.Kit;

// Ingredients made of noise and of many small events.
public static partial class Timbre
{
    /// <summary>Steady noise around a frequency: air, cloth, sand. A higher resonance is narrower and more hollow.</summary>
    public static Sound Hiss(float seconds, Sweep hertz, float resonance = 1) =>
        White(seconds).BandPass(hertz, resonance).LowPass(hertz * 2.5f).Normalised();

    /// <summary>Steady noise below a frequency: rolling, thunder, distant water.</summary>
    public static Sound Rumble(float seconds, Sweep hertz) => White(seconds).LowPass(hertz).HighPass(40).Normalised();

    /// <summary>The instant at which two hard things touch.</summary>
    public static Sound Click(float hertz, float seconds = 0.012f) => Hiss(seconds, hertz, 1.1f).Decay(0.0001f);

    /// <summary>Many tiny snaps around a frequency: fibres, foil, grit, embers.</summary>
    public static Sound Crackle(float seconds, float perSecond, float hertz) =>
        Scatter(seconds, (int)Math.Ceiling(perSecond * seconds), random =>
        {
            var size = random.Between(0.35f, 1);
            return Click(random.Hertz(hertz / 1.8f, hertz * 1.8f), 0.009f * size) * (size * size);
        });

    /// <summary>
    /// Grains at random moments and levels: claps, shards, drops. With <paramref name="thinning"/> above 1 they crowd
    /// at the start and grow rarer and softer, like debris.
    /// </summary>
    public static Sound Scatter(float seconds, int count, Func<SoundRandom, Sound> grain, float thinning = 1) =>
        new Sound(seconds, (samples, random) =>
        {
            for (var i = 0; i < count; i++)
            {
                var one = grain(random).Render(random);
                var share = MathF.Pow((i + random.Between(0, 1)) / count, thinning);
                var level = random.Between(0.35f, 1) * MathF.Pow(1 - 0.8f * share, thinning - 1);
                var start = (int)(share * Math.Max(0, samples.Length - one.Length));
                for (var j = 0; j < Math.Min(one.Length, samples.Length - start); j++)
                    samples[start + j] += one[j] * level;
            }
        }).Normalised();

    /// <summary>
    /// A surface that sticks and slips so many times a second: a ratchet at 20, a creak at 80, a squeak at 900. Send it
    /// <see cref="Sound.Through"/> a body.
    /// </summary>
    public static Sound Rasp(float seconds, Sweep perSecond, float unevenness = 0.1f) => new Sound(seconds, (samples, random) =>
    {
        for (var place = 0f; place < samples.Length - 1;)
        {
            var (index, level) = ((int)place, 1 - Math.Min(0.8f, 3 * unevenness) * random.Between(0, 1));
            samples[index] += level * (1 - (place - index));
            samples[index + 1] += level * (place - index);
            place += Math.Max(1, Sound.Rate / perSecond.At(place / samples.Length) * (1 + unevenness * random.Noise()));
        }
    }).Normalised();

    /// <summary>A voice gliding through vowels, written with a, e, i, o, u and m: "iea" is a "yeah", "uo" a "whoa".</summary>
    public static Sound Voice(float seconds, Sweep hertz, string vowels, float breath = 0.15f, float smallness = 1.15f)
    {
        var throat = Tone(seconds, hertz, Partials.Harmonics(18, 0.9f), vibrato: 0.012f).Rough(24, 0.3f) + White(seconds) * breath;
        var mouths = vowels.Select(Formants).ToArray();
        Sound Formant(int index, float resonance) =>
            throat.BandPass([.. mouths.Select(mouth => mouth[index] * smallness)], resonance);
        return (Formant(0, 5) + Formant(1, 8) * 0.8f + Formant(2, 10) * 0.35f).LowPass(4500).Normalised();
    }

    private static Sound White(float seconds) => new(seconds, (samples, random) =>
    {
        foreach (ref var sample in samples.AsSpan())
            sample = random.Noise();
    });

    private static float[] Formants(char vowel) => vowel switch
    {
        'a' => [780, 1200, 2700],
        'e' => [520, 1850, 2550],
        'i' => [310, 2250, 2950],
        'o' => [480, 830, 2600],
        'u' => [330, 760, 2450],
        'm' => [250, 1050, 2200],
        _ => throw new ArgumentException($"'{vowel}' is not one of a, e, i, o, u and m.", nameof(vowel)),
    };
}
