/*
 * Makes steady sounds whose end runs into their beginning. Noise is recorded longer than needed
 * and Looped folds the surplus over the start, while repeated hits are laid out to fill a whole
 * number of seconds and Wrapped to that length. Layers that are added after this step must have
 * the same length, or the loop would have a gap. Each clip is built on the first read and kept.
 */
using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// Steady sounds for a looping source whose volume and pitch follow the finger.
public static partial class Sounds
{
    // Two seconds remain once the default overlap is folded in.
    private const float LoopTake = 2.25f;

    /// <summary>
    /// Rough is applied before Looped, so its unevenness is folded along with the noise.
    /// </summary>
    public static SoundClip SandLoop => field ??=
        (Crackle(LoopTake, 1500, 3400) + Hiss(LoopTake, 2300, 0.6f).Rough(60, 0.45f) * 0.55f
         + Rumble(LoopTake, 420).Rough(30, 0.5f) * 0.25f)
        .Looped().Clip();

    public static SoundClip WipeLoop => field ??= Cloth(LoopTake, 1200).Rough(5, 0.35f).Looped().Clip(-1);

    /// <summary>
    /// Seven seconds less an overlap of 1 leave 6. Both sweeps end on the pitch they began with, so
    /// the folded ends match.
    /// </summary>
    public static SoundClip WindLoop => field ??=
        (Hiss(7, [380, 620, 440, 760, 500, 380], 2.2f) + Hiss(7, [900, 1250, 820, 1400, 900], 9) * 0.25f + Rumble(7, 190) * 0.5f)
        .Rough(1.2f, 0.6f).Looped(1).Clip();

    /// <summary>A small petrol engine.</summary>
    public static SoundClip MotorLoop => field ??=
        ((Thump(88, 0.06f, 1.5f) + Hiss(0.035f, 620, 1.3f).Decay(0.002f) * 0.6f + Click(2200) * 0.07f)
         .Repeat(64, 1 / 32f).Wrapped(2).Rough(20, 0.25f)
         + Hiss(LoopTake, 1400).Looped().Tremolo(16, 0.6f) * 0.1f).Clip(1);

    /// <summary>A small electric motor.</summary>
    public static SoundClip HumLoop => field ??=
        (Drone(110, 2, Partials.Harmonics(12, 1.1f)).Rough(14, 0.15f)
         + Hiss(LoopTake, 1900, 3).Looped().Tremolo(55, 0.7f) * 0.2f).Clip();

    /// <summary>A bearing that spins freely.</summary>
    public static SoundClip WhirrLoop => field ??=
        ((Hiss(LoopTake, 620, 3) + Hiss(LoopTake, 2700, 7) * 0.3f).Looped().Tremolo(21, 0.55f)
         + Drone(185, 2, Partials.Harmonics(5, 1.5f)).Tremolo(7, 0.3f) * 0.25f).Clip();

    /// <summary>A hard ball on wood.</summary>
    public static SoundClip RollingLoop => field ??=
        (Rasp(LoopTake, 320, 0.9f).Through(230, Partials.Wood, 6) + Rumble(LoopTake, 240) * 0.6f
         + Crackle(LoopTake, 40, 1700) * 0.12f)
        .Looped().Tremolo(5, 0.25f).Clip();

    /// <summary>
    /// 28 ticks, 14 a second, fill exactly the 2 s that Wrapped is given. Change one of the three
    /// numbers and the others must follow.
    /// </summary>
    public static SoundClip RatchetLoop => field ??= Tick.Sound.Repeat(28, 1 / 14f).Wrapped(2).Rough(9, 0.3f).Clip();

    /// <summary>Beads in a shaken box.</summary>
    public static SoundClip RattleLoop => field ??=
        Scatter(LoopTake, 190, random => Knock(random.Hertz(1300, 3400), 0.025f, Partials.Plastic)).Looped().Tremolo(6, 0.75f).Clip();

    /// <summary>
    /// The sweep starts and ends at 95, so the rate does not jump at the seam.
    /// </summary>
    public static SoundClip StretchLoop => field ??=
        Rasp(LoopTake, [95, 130, 105, 145, 95], 0.1f).Through(480, Partials.Skin, 7).Rough(8, 0.5f).Looped().Clip();

    /// <summary>Wet clay or slime being worked.</summary>
    public static SoundClip SquishLoop => field ??=
        (Hiss(LoopTake, [600, 1000, 700, 1200, 600], 2).Rough(45, 0.9f) + Droplets(LoopTake, 90, 450, 2200, life: 0.02f) * 0.5f)
        .Looped().Clip();

    /// <summary>
    /// Three crickets with 7, 5 and 9 chirps in 4 s drift in and out of step. The delayed ones
    /// finish before 4 s are over, and the rumble's 4.25 s fold down to the same 4.
    /// </summary>
    public static SoundClip CricketsLoop => field ??=
        (Cricket(4300, 7).Wrapped(4) + Cricket(3750, 5).At(0.23f) * 0.5f + Cricket(4900, 9).At(0.1f) * 0.22f
         + Rumble(4.25f, 500).Looped() * 0.05f).Room(0.3f, 0.5f).Clip(-6);

    /// <summary>
    /// One chirp is four pulses, 0.031 s apart, or about 0.115 s in all. Seven chirps then start
    /// every 0.57 s.
    /// </summary>
    private static Sound Cricket(float hertz, int chirpsInFourSeconds) =>
        Tone(0.022f, [hertz * 1.03f, hertz * 0.98f], Partials.Harmonics(2, 4)).Swell()
            .Repeat(4, 0.031f, 0.9f).Repeat(chirpsInFourSeconds, 4f / chirpsInFourSeconds);
}
