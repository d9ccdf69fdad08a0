/*
 * Builds the water clips from bubbles, mostly layered with hiss, a click or rumble, and keeps each
 * after the first read. Droplets supplies the showers of random bubbles, and At sets when a layer
 * enters. WaterLoop calls Looped before Room, so that the echo is worked out for a loop and
 * carries across the seam.
 */
using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// Water.
public static partial class Sounds
{
    public static SoundClip Drip => field ??=
        (Click(3200, 0.005f) * 0.2f + Bubble(760, 0.13f, 2.8f).At(0.008f)).Room(0.2f, 0.4f).Clip(-2);

    /// <summary>A pebble dropping into deep water.</summary>
    public static SoundClip Plop => field ??=
        (Hiss(0.05f, 1500).Decay(0.002f) * 0.3f + Bubble(250, 0.17f, 3).At(0.015f) + Droplets(0.25f, 4, 900, 2000).At(0.08f) * 0.16f)
        .Room(0.14f, 0.3f).Clip();

    /// <summary>
    /// Rough comes before Decay, so that the grain lies under the falling envelope. Decay
    /// normalises the hiss, so the factors 0.55 and 0.6 are set against a peak of 1.
    /// </summary>
    public static SoundClip Splash => field ??=
        (Hiss(0.6f, [1300, 3200, 4200], 0.7f).Rough(90, 0.7f).Decay(0.012f) + Bubble(190, 0.16f, 2.2f).At(0.02f) * 0.55f
         + Droplets(0.7f, 60, 600, 3800, thinning: 1.7f).At(0.03f) * 0.6f).Room(0.14f, 0.3f).Clip();

    /// <summary>A finger or a flat stone touching the surface.</summary>
    public static SoundClip Ripple => field ??=
        (Hiss(0.2f, [1800, 3400]).Rough(120, 0.7f).Decay(0.006f) * 0.5f + Droplets(0.3f, 9, 520, 1900, thinning: 1.7f))
        .Room(0.16f, 0.3f).Clip(-3);

    public static SoundClip Bubbles => field ??= Droplets(0.6f, 11, 280, 900, life: 0.1f).Room(0.16f, 0.3f).Clip(-2);

    /// <summary>A small wave that runs up the sand and back.</summary>
    public static SoundClip Wave => field ??=
        (Rumble(2.6f, [300, 1500, 900, 400]).Rough(9, 0.35f).Swell(0.35f)
         + (Hiss(2.2f, [2400, 4600], 0.6f) * 0.4f + Droplets(2.2f, 260, 1500, 5500, life: 0.015f) * 0.2f).Swell(0.35f).At(0.5f))
        .Clip(-3);

    /// <summary>A small brook.</summary>
    public static SoundClip WaterLoop => field ??=
        (Droplets(4.3f, 420, 480, 2600).Rough(7, 0.6f) + Droplets(4.3f, 50, 240, 600, life: 0.09f) * 0.45f
         + Hiss(4.3f, 1700, 0.6f).Rough(12, 0.5f) * 0.16f).Looped(0.3f).Room(0.2f, 0.3f).Clip();

    /// <summary>
    /// The count covers the whole length: 420 over 4.3 seconds in WaterLoop is about 98 a second,
    /// so a longer sound needs a higher count to stay as dense.
    /// </summary>
    private static Sound Droplets(float seconds, int count, float low, float high, float life = 0.045f, float thinning = 1) =>
        Scatter(seconds, count, random =>
            Bubble(random.Hertz(low, high), life * random.Between(0.6f, 1.3f), random.Between(1.2f, 2)), thinning);
}
