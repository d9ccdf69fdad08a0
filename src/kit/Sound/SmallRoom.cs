/*
 * Adds an echo to a buffer in place. Apply smears a copy of the sound with Diffuse, runs it
 * through the delay lines and mixes their output into the dry samples. Nothing rings past the
 * buffer's end, so the caller must supply space for the tail.
 */
namespace Pacifolium.Kit;

/// <summary>Reverberation from eight echoes that feed each other and lose their treble as they go.</summary>
internal static class SmallRoom
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;
    private const float Floor = 1e-20f;

    // Prime lengths, in samples, so that the echoes never line up into a pitch.
    private static readonly int[] Echoes = [331, 457, 613, 769, 947, 1153, 1361, 1627];
    private static readonly int[] Diffusers = [53, 149, 241];

    public static void Apply(float[] samples, float amount, float seconds)
    {
        var input = (float[])samples.Clone();
        foreach (var delay in Diffusers)
            Diffuse(input, delay);

        var lines = Array.ConvertAll(Echoes, length => new float[length]);
        // Longer lines lose more per pass, so that all fall alike, by about 60 dB over the given
        // seconds, which must be above zero.
        var losses = Array.ConvertAll(Echoes, length => MathF.Exp(-Sound.DiedAway * length / (seconds * Sound.Rate)));
        var returns = new float[Echoes.Length];
        var cursors = new int[Echoes.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (sum, heard) = (0f, 0f);
            for (var line = 0; line < lines.Length; line++)
            {
                returns[line] += (lines[line][cursors[line]] * losses[line] - returns[line]) * Brightness;
                sum += returns[line];
                heard += line % 2 == 0 ? returns[line] : -returns[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                // This mix keeps the energy: a lone return of 1 becomes 0.75 in one line and -0.25
                // in the other seven, and their squares sum to 1.
                lines[line][cursors[line]] = input[i] + Floor + returns[(line + 1) % lines.Length] - 2 * sum / lines.Length;
                if (++cursors[line] == Echoes[line])
                    cursors[line] = 0;
            }
            samples[i] += heard * amount / 2;
        }
    }

    /// <summary>
    /// An all-pass filter: an impulse of 1 leaves as -0.6, then 0.64 and 0.384 after one and two
    /// delays. Diffusion must stay below 1 or this feedback would not die away.
    /// </summary>
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var earlier = line[i % delay];
            var stored = line[i % delay] = samples[i] + Floor + Diffusion * earlier;
            samples[i] = earlier - Diffusion * stored;
        }
    }
}
