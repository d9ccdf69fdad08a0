/*
 * Maps a pitch and a held time to a finished sound, in the shape of the Instrument delegate, so
 * that each public voice can be passed to a Tune line. Struck and plucked voices get their length
 * from RingTime and ignore the held time, while Keys and Bass ring freely and are then cut a
 * little after it. Pad and Flute build their length from the held time itself.
 */
namespace Pacifolium.Kit;

/// <summary>Plays one note that is held for so many seconds. Struck instruments ring for their own time instead.</summary>
public delegate Sound Instrument(float hertz, float seconds);

/// <summary>Tuned voices for single notes and for a <see cref="Tune"/>.</summary>
public static class Instruments
{
    /// <summary>
    /// Each partial beats, the higher ones faster, from 0.4 to 5 times a second.
    /// </summary>
    internal static readonly Partial[] Bowl =
        [new(1, 1, 1, 0.4f), new(2.77f, 0.42f, 0.7f, 2.2f), new(5.18f, 0.16f, 0.45f, 3.4f), new(8.16f, 0.05f, 0.25f, 5)];

    /// <summary>
    /// RingTime gives 1.1 s at 440 Hz and about 0.86 s at 880 Hz. The knock keeps its 1150 Hz
    /// whatever the note, like the same mallet on every bar.
    /// </summary>
    public static Sound Xylophone(float hertz, float seconds) =>
        Timbre.Ring(hertz, RingTime(hertz, 1.1f),
            [new(1, 1), new(3, 0.42f, 0.35f), new(6.1f, 0.2f, 0.14f), new(9.9f, 0.08f, 0.07f)], 0.0006f)
        + Timbre.Knock(1150, 0.035f, Partials.Wood, 0.3f) * 0.25f;

    public static Sound Marimba(float hertz, float seconds) =>
        Timbre.Ring(hertz, RingTime(hertz, 1), [new(1, 1), new(4, 0.3f, 0.25f), new(9.9f, 0.07f, 0.08f)], 0.002f)
        + Timbre.Click(700, 0.03f) * 0.12f;

    /// <summary>
    /// Only the partials at 2 and 2.76 beat, 1.7 and 3 times a second, which makes the tail waver.
    /// </summary>
    public static Sound Bell(float hertz, float seconds) => Timbre.Ring(hertz, RingTime(hertz, 2.4f),
    [
        new(1, 1), new(2, 0.35f, 0.7f, 1.7f), new(2.76f, 0.25f, 0.4f, 3),
        new(4.07f, 0.14f, 0.3f), new(5.4f, 0.1f, 0.16f), new(8.93f, 0.04f, 0.07f),
    ], 0.0008f);

    public static Sound MusicBox(float hertz, float seconds) =>
        Timbre.Ring(hertz, RingTime(hertz, 2.2f),
            [new(1, 1), new(2, 0.12f, 0.6f, 2), new(6.27f, 0.26f, 0.2f), new(17.5f, 0.08f, 0.05f)])
        + Timbre.Click(5200, 0.008f) * 0.14f
        + Timbre.Ring(410, 0.07f, Partials.Wood) * 0.08f;

    public static Sound Kalimba(float hertz, float seconds) =>
        Timbre.Ring(hertz, RingTime(hertz, 1.4f), [new(1, 1), new(2, 0.1f, 0.4f), new(5.9f, 0.2f, 0.1f)], 0.0015f)
        + Timbre.Ring(240, 0.06f, Partials.Wood, 0.001f) * 0.18f;

    public static Sound Harp(float hertz, float seconds) =>
        Timbre.Pluck(hertz, RingTime(hertz, 1.6f), 0.55f) + Timbre.Click(1400, 0.02f) * 0.06f;

    /// <summary>A mellow electric piano.</summary>
    public static Sound Keys(float hertz, float seconds) => Timbre.Ring(hertz, RingTime(hertz, 2.6f),
        [new(1, 1), new(2, 0.35f, 0.6f, 1.2f), new(3, 0.14f, 0.4f, 2), new(4, 0.06f, 0.25f), new(7, 0.04f, 0.08f)],
        0.003f).Cut(seconds + 0.4f);

    /// <summary>
    /// The ring is 2.2 s at any pitch, so a longer note dies away before the cut.
    /// </summary>
    public static Sound Bass(float hertz, float seconds) =>
        Timbre.Ring(hertz, 2.2f, Partials.Harmonics(6, 1.4f), 0.008f).Cut(seconds + 0.15f);

    /// <summary>A warm, slow chord voice.</summary>
    public static Sound Pad(float hertz, float seconds)
    {
        // The ring is made six times longer than what is kept, so the strand has barely died down
        // when it is cut.
        Sound Strand(float detune) =>
            Timbre.Ring(hertz * detune, (seconds + 0.6f) * 6, Partials.Harmonics(5, 1.9f)).Cut(seconds + 0.6f);
        // At 440 Hz the side strands lie about 1.8 Hz above and 1.5 Hz below, and beat slowly
        // against the middle one. A note under 0.8 s fades in over half its length, so the rise
        // fits inside it.
        return (Strand(1) + Strand(1.004f) * 0.3f + Strand(0.9965f) * 0.3f).Fade(Math.Min(0.4f, seconds / 2), 0.6f).Normalised();
    }

    /// <summary>
    /// The extra 0.08 s leaves room for the fade out. The breath is centred an octave above the
    /// note and follows it.
    /// </summary>
    public static Sound Flute(float hertz, float seconds) =>
        (Timbre.Tone(seconds + 0.08f, hertz, Partials.Harmonics(4, 2.4f), vibrato: 0.004f)
         + Timbre.Hiss(seconds + 0.08f, hertz * 2, 4) * 0.09f).Fade(0.04f, 0.1f);

    /// <summary>
    /// Rings for 7 s at any pitch and for any held time.
    /// </summary>
    public static Sound SingingBowl(float hertz, float seconds) =>
        Timbre.Ring(hertz, 7, Bowl, 0.002f) + Timbre.Click(600, 0.04f) * 0.12f;

    // Short bars and strings ring out sooner.
    private static float RingTime(float hertz, float atA4) => atA4 * MathF.Pow(440 / hertz, 0.35f);
}
