namespace Pacifolium.Kit;

/// <summary>The raw ingredients of sounds. Each peaks at 1, so a layer's factor is its share of the whole.</summary>
public static partial class Timbre
{
    private const float HighestPartial = 16000;
    private const double TurnPerHertz = Math.Tau / Sound.Rate;

    /// <summary>An object that is struck and rings. A longer <paramref name="attack"/> is a softer mallet.</summary>
    public static Sound Ring(float hertz, float seconds, Partial[] partials, float attack = 0.0003f) => new Sound(seconds, (samples, random) =>
    {
        foreach (var partial in partials)
        {
            // No two strikes land on quite the same spot.
            var level = partial.Level * (partial.Ratio == 1 ? 1 : random.Between(0.7f, 1.15f));
            AddPartial(samples, hertz * partial.Ratio, level, seconds * partial.Life);
            if (partial.Beat > 0)
                AddPartial(samples, hertz * partial.Ratio + partial.Beat, level * 0.3f, seconds * partial.Life);
        }
    }).Fade(attack, seconds / 8).Normalised();

    /// <summary>A whole knock: the ring, the tick of the contact, and some weight under both.</summary>
    public static Sound Knock(float hertz, float seconds, Partial[] partials, float hardness = 0.5f) =>
        (Ring(hertz, seconds, partials)
         + Hiss(Math.Min(seconds, 0.05f), hertz * 1.6f, 1.2f).Decay() * 0.45f
         + Click(Math.Min(hertz * 4, 6000), 0.008f) * hardness
         + Thump(Math.Min(hertz / 2, 380), Math.Min(seconds, 0.06f)) * 0.25f).Normalised();

    /// <summary>A plucked string; <paramref name="brightness"/> runs from a thumb at 0 to a pick at 1.</summary>
    public static Sound Pluck(float hertz, float seconds, float brightness = 0.5f)
    {
        const float PluckedAt = 0.22f;
        var harmonics = Partials.Harmonics(16, 2.1f - brightness)
            .Select(partial => partial with { Level = partial.Level * MathF.Sin(MathF.PI * PluckedAt * partial.Ratio) });
        return Ring(hertz, seconds, [.. harmonics], 0.002f);
    }

    /// <summary>The weight of a blow: a low tone that drops to <paramref name="hertz"/> and is gone.</summary>
    public static Sound Thump(float hertz, float seconds, float drop = 1.8f) =>
        Tone(seconds, [hertz * drop, hertz * MathF.Pow(drop, 0.3f), hertz, hertz, hertz], [new(1, 1), new(2, 0.18f)]).Decay(0.001f);

    /// <summary>A bubble or a drop in water: a short tone that rises.</summary>
    public static Sound Bubble(float hertz, float seconds, float rise = 1.8f)
    {
        // Most of the rise comes early, while the tone can still be heard.
        Sweep rising = [1, MathF.Pow(rise, 0.55f), MathF.Pow(rise, 0.85f), rise];
        return Tone(seconds, rising * hertz, [new(1, 1), new(2, 0.06f)]).Decay(0.0012f);
    }

    /// <summary>A steady tone that may glide and waver; give it an envelope.</summary>
    public static Sound Tone(float seconds, Sweep hertz, Partial[] partials, float vibrato = 0, float vibratoRate = 5.5f) =>
        new Sound(seconds, (samples, _) =>
        {
            var phase = 0.0;
            for (var i = 0; i < samples.Length; i++)
            {
                var now = hertz.At((float)i / samples.Length) * (1 + vibrato * Math.Sin(TurnPerHertz * vibratoRate * i));
                foreach (var partial in partials)
                    samples[i] += now * partial.Ratio < HighestPartial ? partial.Level * (float)Math.Sin(phase * partial.Ratio) : 0;
                phase += TurnPerHertz * now;
            }
        }).Normalised();

    /// <summary>A tone that loops without a seam: every partial, and every beat, fits a whole number of times.</summary>
    public static Sound Drone(float hertz, float seconds, Partial[] partials)
    {
        var cycles = Math.Max(1, Math.Round(hertz * seconds));
        return new Sound(Sound.Count((float)(cycles / hertz)), true, (samples, random) =>
        {
            foreach (var partial in partials.Where(partial => hertz * partial.Ratio < HighestPartial))
            {
                var turn = Math.Tau * Math.Round(cycles * partial.Ratio) / samples.Length;
                var beat = Math.Tau * Math.Ceiling(partial.Beat * seconds) / samples.Length;
                var (phase, depth) = (random.Between(0, MathF.Tau), partial.Beat > 0 ? 0.35 : 0);
                for (var i = 0; i < samples.Length; i++)
                    samples[i] += partial.Level * (float)(Math.Sin(phase + turn * i) * (1 + depth * Math.Sin(phase + beat * i)));
            }
        }).Normalised();
    }

    private static void AddPartial(float[] samples, float hertz, float level, float seconds)
    {
        if (hertz > HighestPartial)
            return;
        var step = Complex.FromPolarCoordinates(Math.Exp(-Sound.DiedAway / (seconds * Sound.Rate)), TurnPerHertz * hertz);
        var value = new Complex(level, 0);
        var audible = Math.Min(samples.Length, Sound.Count(seconds * 1.6f));
        for (var i = 0; i < audible; i++)
        {
            samples[i] += (float)value.Imaginary;
            value *= step;
        }
    }
}
