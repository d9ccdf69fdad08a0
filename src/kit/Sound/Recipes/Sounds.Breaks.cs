/*
 * Mixes the sounds of breaking, tearing and rubbing from noise, crackle and short rings. Each
 * public property builds its clip on the first read and keeps it, so later reads share one
 * SoundClip. The private helpers at the end return unfinished Sounds, which the properties shape,
 * place in a room and turn into clips; Cloth also serves WipeLoop. Calls bind tighter than * and
 * +, so an effect written inside the brackets touches one layer and one written after them touches
 * the whole mix.
 */
using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// Things that break, tear and rustle.
public static partial class Sounds
{
    /// <summary>
    /// The long hiss is added outside Shatter, so it misses the saturation there but shares the
    /// room with the shards.
    /// </summary>
    public static SoundClip GlassShatter => field ??=
        (Shatter(1, Partials.Glass, 1900, 6800, ring: 0.2f) + Hiss(0.4f, [6000, 4200], 0.8f).Rough(180, 0.85f).Decay() * 0.45f)
        .Room(0.18f, 0.35f).Clip();

    /// <summary>
    /// Shorter rings and a lower range than glass make the pieces dull; the added knock at 520 Hz
    /// is the body of the pot.
    /// </summary>
    public static SoundClip CeramicShatter => field ??=
        (Shatter(0.8f, Partials.Ceramic, 850, 3700, ring: 0.09f)
         + Knock(520, 0.12f, Partials.Ceramic) * 0.6f).Room(0.16f, 0.3f).Clip();

    /// <summary>A thin, brittle thing giving way: ice, a biscuit, a twig.</summary>
    public static SoundClip Crack => field ??=
        (Scatter(0.13f, 9, random => Knock(random.Hertz(1000, 3200), 0.02f, Partials.Stone, 1), 2) + Thump(240, 0.04f) * 0.3f)
        .Saturated(1.6f).Room(0.1f, 0.12f).Clip();

    /// <summary>
    /// Two crackles, a bright one and a lower, shorter one, both shaped down to 0 so that neither
    /// stops abruptly.
    /// </summary>
    public static SoundClip Crunch => field ??=
        (Crackle(0.24f, 520, 2300).Shape(1, 0.9f, 0.4f, 0.15f, 0) + Crackle(0.18f, 160, 750).Shape(1, 0.6f, 0) * 0.7f
         + Thump(160, 0.07f) * 0.3f).Saturated(2).Room(0.08f, 0.1f).Clip();

    /// <summary>A knife through a vegetable, onto the board.</summary>
    public static SoundClip Chop => field ??=
        (Crackle(0.07f, 900, 2600).Swell(0.4f) * 0.7f + Knock(310, 0.1f, Partials.Wood, 0.3f).At(0.055f)).Room(0.1f, 0.14f).Clip();

    /// <summary>A petal, a stalk or a kernel pulled off.</summary>
    public static SoundClip Pick => field ??=
        (Crackle(0.04f, 400, 3000).Swell(0.8f) * 0.35f + (Bubble(620, 0.05f, 1.5f) + Click(2400) * 0.7f).At(0.032f))
        .Room(0.08f, 0.12f).Clip(-2);

    /// <summary>Paper being handled.</summary>
    public static SoundClip Paper => field ??= Rustle(0.35f, [2200, 3400, 2600]).Swell(0.3f).Clip(-3);

    /// <summary>
    /// Rough sits on the crackle alone, so the folds come in bursts while the rustle beneath runs
    /// on evenly.
    /// </summary>
    public static SoundClip Crumple => field ??=
        (Crackle(0.55f, 380, 2900).Rough(16, 0.85f) + Rustle(0.55f, 1500) * 0.35f).Fade(0.02f, 0.2f).Saturated(1.6f).Clip(-1);

    /// <summary>
    /// The band climbs from 1300 to 3400 Hz, as the pitch of a tear rises while it speeds up.
    /// </summary>
    public static SoundClip Tear => field ??=
        Crackle(0.4f, 1300, 2400).BandPass([1300, 2200, 3400], 0.8f).Rough(45, 0.7f).Fade(0.03f, 0.06f).Clip(-2);

    /// <summary>
    /// Three stages: the page is lifted, sweeps through the air from 0.05 s, and lands at 0.33 s.
    /// The sweep lasts until 0.39 s, so the landing falls into its tail and leaves no gap.
    /// </summary>
    public static SoundClip PageTurn => field ??=
        (Rustle(0.16f, [2800, 3800]).Swell(0.3f) * 0.6f
         + Hiss(0.34f, [700, 2000, 1100], 0.7f).Rough(40, 0.45f).Swell(0.6f).At(0.05f) * 0.6f
         + (Rumble(0.08f, 700).Decay(0.004f) * 0.6f + Rustle(0.1f, 2400).Decay(0.003f) * 0.7f).At(0.33f)).Room(0.08f, 0.12f).Clip(-3);

    /// <summary>
    /// The click comes at 0.07 s, just before the 0.08 s rustle ends, so the flip and the landing
    /// join.
    /// </summary>
    public static SoundClip CardFlip => field ??=
        (Rustle(0.08f, [2000, 4000]).Swell(0.7f) * 0.5f + (Click(1900, 0.025f) + Thump(240, 0.035f) * 0.45f).At(0.07f))
        .Room(0.08f, 0.1f).Clip(-2);

    /// <summary>One turn of a pencil in its sharpener.</summary>
    public static SoundClip Shave => field ??=
        (Rasp(0.38f, [170, 260, 200], 0.6f).Through(950, Partials.Wood, 4) + Rustle(0.38f, [2600, 3600, 3000]) * 0.7f)
        .Rough(22, 0.5f).Fade(0.05f, 0.12f).Clip(-2);

    /// <summary>A short stroke across something dry: chalk, a needle, a slider.</summary>
    public static SoundClip Scrape => field ??= Grit(0.22f, 2400).Swell(0.3f).Clip(-4);

    /// <summary>A short stroke of a cloth or a brush.</summary>
    public static SoundClip Wipe => field ??= Cloth(0.3f, [900, 1700, 1200]).Swell().Clip(-5);

    public static SoundClip Spray => field ??= Aerosol(0.35f).Fade(0.02f, 0.12f).Clip(-6);

    /// <summary>
    /// The teeth speed up from 90 to 330 a second, as a slider does when it is pulled.
    /// </summary>
    public static SoundClip Zip => field ??= Teeth(0.38f, [90, 230, 330]).Fade(0.03f, 0.05f).Clip(-2);

    /// <summary>
    /// The slips come at an uneven rate, 38 to 115 a second, and excite wood tuned to 390 Hz. The
    /// wood's pitch stays put while the rate wanders.
    /// </summary>
    public static SoundClip Creak => field ??=
        Rasp(0.55f, [38, 85, 70, 115], 0.1f).Through(390, Partials.Wood, 16).Swell(0.5f).Room(0.1f, 0.15f).Clip(-2);

    /// <summary>
    /// Both bands rise and fall together; the upper one, at a quarter of the level, adds air.
    /// </summary>
    public static SoundClip Whoosh => field ??=
        (Hiss(0.42f, [320, 1500, 480], 1.6f) + Hiss(0.42f, [900, 3600, 1400], 1.2f) * 0.25f).Swell(0.45f).Clip(-3);

    /// <summary>A quick, light whoosh.</summary>
    public static SoundClip Swish => field ??= Hiss(0.18f, [900, 3000, 1500], 1.8f).Swell(0.45f).Clip(-5);

    // The blow, the spray of splinters, and the pieces coming down.
    private static Sound Shatter(float seconds, Partial[] stuff, float low, float high, float ring)
    {
        // Draws its own pitch and length for each piece. With a ring of 0.2 the glass shards last
        // 0.06 to 0.24 s.
        Sound Shard(SoundRandom random) =>
            Ring(random.Hertz(low, high), ring * random.Between(0.3f, 1.2f), stuff) + Click(high, 0.005f) * 0.5f;
        // The saturation comes after the sum, so it presses the blow and the shards together into
        // one event. The crackle follows the low pitch: 3420 Hz for glass, 1530 Hz for ceramic.
        return (Hiss(0.12f, [high, low], 0.7f).Decay() + Thump(170, 0.08f) * 0.5f
                + Crackle(0.25f, 500, low * 1.8f).Decay() * 0.7f + Scatter(seconds, 70, Shard, 2.3f) * 0.9f).Saturated(1.4f);
    }

    private static Sound Rustle(float seconds, Sweep hertz) =>
        Hiss(seconds, hertz, 0.7f).Rough(75, 0.85f) * 0.7f + Crackle(seconds, 170, 3600) * 0.5f;

    /// <summary>
    /// The layers keep their distance when the pitch changes: at 2400 Hz the crackle lies at 3120
    /// Hz and the low hiss at 600 Hz.
    /// </summary>
    private static Sound Grit(float seconds, float hertz) =>
        Hiss(seconds, hertz, 1.3f).Rough(260, 0.85f) + Crackle(seconds, 420, hertz * 1.3f) * 0.5f
        + Hiss(seconds, hertz / 4, 3) * 0.22f;

    /// <summary>
    /// Only the hiss follows the sweep; the rumble stays at 380 Hz. A plain number gives a steady
    /// rub, as WipeLoop needs.
    /// </summary>
    private static Sound Cloth(float seconds, Sweep hertz) =>
        Hiss(seconds, hertz, 0.7f).Rough(110, 0.3f) + Rumble(seconds, 380) * 0.3f;

    private static Sound Aerosol(float seconds) => (Hiss(seconds, 4200, 1.2f) + Hiss(seconds, 2200, 3) * 0.4f).LowPass(7000);

    private static Sound Teeth(float seconds, Sweep perSecond) =>
        Rasp(seconds, perSecond, 0.12f).Through(1350, Partials.Plastic, 5) + Hiss(seconds, 3600) * 0.1f;
}
