/*
 * Builds the clips of people, animals and a few blown instruments. A property chains generators
 * and effects into a recipe, ends it with Clip, and keeps the result after the first read, while
 * the private helpers return unfinished sounds to build on. Clip takes the property's name, which
 * later seeds the random source, so renaming a property changes the random details of its sound.
 * Its number is an offset in decibels from the common loudness.
 */
using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// People and animals.
public static partial class Sounds
{
    /// <summary>
    /// The three strikes start at 0, 9 and 18 ms with gains of 1, 0.85 and about 0.72; each lasts
    /// about 50 ms, so they merge into one clap.
    /// </summary>
    public static SoundClip Clap => field ??= HandClap(1250).Repeat(3, 0.009f, 0.85f).Saturated(1.5f).Room(0.25f, 0.3f).Clip();

    public static SoundClip Applause => field ??= Clapping(2.4f).Room(0.35f, 0.6f).Clip(-2);

    /// <summary>A small crowd's "yay", with clapping.</summary>
    public static SoundClip Cheer => field ??=
        (Crowd(1.7f, [0.8f, 1.15f, 1.2f, 1.12f, 0.9f], "ieaaae") + Clapping(2.3f).At(0.2f) * 0.7f).Room(0.35f, 0.6f).Clip(-1);

    /// <summary>A small crowd's "aww".</summary>
    public static SoundClip Groan => field ??= Crowd(1.3f, [1, 1.02f, 0.85f, 0.7f], "aaoo").Room(0.3f, 0.5f).Clip(-3);

    public static SoundClip Yay => field ??= Voice(0.5f, [330, 480, 500, 400], "ieaei").Fade(0.04f, 0.2f).Room().Clip(-1);

    public static SoundClip Oof => field ??=
        (Voice(0.2f, [260, 210, 150], "ou", breath: 0.4f).Swell(0.15f)
         + Hiss(0.12f, 2200, 0.6f).Swell().At(0.12f) * 0.08f).Room(0.1f).Clip();

    /// <summary>Someone falling a long way.</summary>
    public static SoundClip Whoa => field ??= Voice(1.1f, [380, 560, 500, 400, 290], "uoaaao").Swell(0.2f).Room(0.2f, 0.5f).Clip(-1);

    /// <summary>
    /// Five voices of 0.11 seconds start 0.135 seconds apart, which leaves short gaps, and each is
    /// 5% of the first pitch lower, down to 0.8 of it.
    /// </summary>
    public static SoundClip Giggle => field ??= Sound.Layer(Enumerable.Range(0, 5).Select(i =>
        Voice(0.11f, Sweep.Through([560, 600, 490]) * (1 - 0.05f * i), "ie", breath: 0.5f)
            .Swell(0.3f).At(i * 0.135f))).Room().Clip(-2);

    public static SoundClip Meow => field ??=
        Voice(0.7f, [520, 720, 690, 470], "miaaou", smallness: 1.6f).Swell(0.35f).Room().Clip(-2);

    /// <summary>
    /// Swell follows Saturated because saturation would flatten the envelope.
    /// </summary>
    public static SoundClip Quack => field ??=
        Voice(0.19f, [250, 265, 205], "uaea", smallness: 1.5f).HighPass(700).Saturated(3)
            .Swell(0.25f).Repeat(2, 0.23f, 0.8f).Room().Clip(-2);

    public static SoundClip Chirp => field ??=
        Tone(0.085f, [2500, 3900, 3100], Partials.Harmonics(2, 3.5f), vibrato: 0.03f, vibratoRate: 70).Swell()
            .Repeat(3, 0.125f, 0.85f).Room(0.2f, 0.4f).Clip(-6);

    /// <summary>A rubber bulb horn.</summary>
    public static SoundClip Honk => field ??=
        Tone(0.2f, [310, 365, 360, 330], Partials.Harmonics(14, 0.6f)).Rough(80, 0.25f).Through(900, Partials.Wood, 3)
            .Fade(0.015f, 0.05f).Repeat(2, 0.25f).Room().Clip(-2);

    /// <summary>
    /// Vibrato and tremolo share the rate of 34, so change them together. The hiss joins after the
    /// tremolo and stays steady.
    /// </summary>
    public static SoundClip Whistle => field ??=
        (Tone(0.5f, [2150, 2350, 2350, 2280], Partials.Harmonics(2, 3.5f), vibrato: 0.03f, vibratoRate: 34).Tremolo(34, 0.5f)
         + Hiss(0.5f, 2400, 3) * 0.3f).Fade(0.02f, 0.08f).Room().Clip(-5);

    /// <summary>
    /// The hiss sweeps at twice the tone's frequencies, so the two lists must change together.
    /// </summary>
    public static SoundClip SlideWhistle => field ??=
        (Tone(0.55f, [480, 700, 1350], Partials.Harmonics(3, 2.8f), vibrato: 0.012f) + Hiss(0.55f, [960, 1400, 2700], 5) * 0.2f)
        .Fade(0.04f, 0.1f).Room().Clip(-4);

    public static SoundClip BreathIn => field ??= Breath([700, 1050, 1300]).Swell(0.65f).Clip(-7);

    public static SoundClip BreathOut => field ??= Breath([950, 700, 480]).Swell(0.2f).Clip(-7);

    /// <summary>
    /// The second hiss follows the first at 2.3 times its frequency. The caller's Swell sets the
    /// peak: 0.65 of 2.2 seconds is 1.43 for BreathIn.
    /// </summary>
    private static Sound Breath(Sweep hertz) => Hiss(2.2f, hertz, 2) + Hiss(2.2f, hertz * 2.3f, 3) * 0.4f + Rumble(2.2f, 350) * 0.2f;

    /// <summary>
    /// Decay normalises the hiss to a peak of 1 before the click is added.
    /// </summary>
    private static Sound HandClap(float hertz) => Hiss(0.05f, hertz, 2.2f).Decay() + Click(hertz * 2.4f, 0.014f) * 0.45f;

    // Each pair of hands keeps its own pitch and pace.
    private static Sound Clapping(float seconds) => Scatter(seconds, 20, random =>
    {
        var (hands, pace) = (HandClap(random.Hertz(750, 2300)), random.Between(0.15f, 0.3f));
        var first = random.Between(0, pace);
        // With 2.4 seconds, a first clap at 0.1 and a pace of 0.2, this makes 11 claps. Layer
        // fails on an empty list, so seconds should be at least 0.6, the largest first plus the
        // largest pace.
        return Sound.Layer(Enumerable.Range(0, (int)((seconds - first) / pace))
            .Select(i => (hands * random.Between(0.6f, 1)).At(first + pace * (i + random.Between(0, 0.2f))))).Cut(seconds);
    }).Shape(0.6f, 1, 1, 0.85f, 0.55f, 0.3f).Saturated(1.5f);

    /// <summary>
    /// The melody holds ratios, not hertz: 0.8 with a drawn pitch of 300 gives 240.
    /// </summary>
    private static Sound Crowd(float seconds, Sweep melody, string vowels) => Scatter(seconds, 10, random =>
        Voice(seconds * random.Between(0.65f, 0.95f), melody * random.Hertz(190, 460), vowels, 0.5f, random.Between(1, 1.3f))
            .Swell(0.25f));
}
