/*
 * Makes bursts and the sounds of soft things from a few layers: a Click or a Hiss for the skin
 * that breaks, a Thump or a Bubble for the air behind it, and a Rasp or a Tone for what stretches.
 * A layer moved with At starts later than the rest, and Saturated, where used, binds the sum
 * before the room is added. Each clip is built on the first read of its property and kept.
 */
using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// Things that burst, and things that give.
public static partial class Sounds
{
    /// <summary>One cell of bubble wrap.</summary>
    public static SoundClip Pop => field ??=
        (Click(3000, 0.01f) * 0.9f + Hiss(0.045f, [1900, 1100], 2.5f).Decay() + Thump(520, 0.05f, 2.2f) * 0.75f
         + Crackle(0.08f, 130, 4200).Shape(1, 0.5f, 0).At(0.008f) * 0.12f).Saturated(1.8f).Room(0.1f, 0.12f).Clip();

    /// <summary>
    /// The bubble carries the sound. Its hiss climbs from 5200 to 7000 Hz at only 0.08 of the
    /// level, so the pop stays small and wet.
    /// </summary>
    public static SoundClip SoapPop => field ??=
        (Bubble(820, 0.075f, 2.6f) + Click(4200, 0.007f) * 0.35f + Hiss(0.09f, [5200, 7000]).Decay(0.004f) * 0.08f)
        .Room(0.12f, 0.2f).Clip(-2);

    /// <summary>
    /// The bubble at 360 Hz is the hollow neck of the bottle. The hiss rises from 520 to 800 Hz
    /// above it, as the air gets out, and the thump adds the push.
    /// </summary>
    public static SoundClip CorkPop => field ??=
        (Bubble(360, 0.13f, 1.7f) + Hiss(0.11f, [520, 800], 6).Decay() * 0.6f + Click(1900) * 0.5f + Thump(150, 0.06f) * 0.4f)
        .Room(0.12f, 0.2f).Clip();

    /// <summary>A silicone dome pushed through.</summary>
    public static SoundClip SiliconePop => field ??=
        (Thump(270, 0.08f, 2.4f) + Ring(640, 0.05f, Partials.Skin, 0.001f) * 0.55f + Click(1500, 0.016f) * 0.4f)
        .Room(0.08f, 0.12f).Clip();

    /// <summary>
    /// The rumble closes from 7000 to 500 Hz within 0.13 s, which turns the bang into a thud. The
    /// rasp, torn rubber flapping slower and slower from 90 to 45 a second, decays before it is
    /// moved, so it is at its strongest when it enters at 0.015 s.
    /// </summary>
    public static SoundClip BalloonPop => field ??=
        (Rumble(0.13f, [7000, 1500, 500]).Decay() + Thump(130, 0.14f, 2.5f) * 0.7f
         + Rasp(0.1f, [90, 45], 0.3f).Through(520, Partials.Skin, 4).Decay().At(0.015f) * 0.3f)
        .Saturated(2.2f).Room(0.22f, 0.4f).Clip(1);

    /// <summary>
    /// Three layers of 0.045 to 0.07 s start together and are saturated as one, so the ear takes
    /// them for a single burst.
    /// </summary>
    public static SoundClip PopcornPop => field ??=
        (Hiss(0.05f, [1300, 800], 2).Decay() + Thump(330, 0.045f) * 0.8f + Crackle(0.07f, 260, 3200).Decay(0.004f) * 0.45f)
        .Saturated(1.5f).Room(0.1f, 0.12f).Clip();

    /// <summary>
    /// The pitch leaps from 130 to 215 Hz and then settles near 250, while 17 wobbles a second make
    /// about 12 in the 0.7 s. The low-pass falls to 350 Hz, below the second harmonic of 500, so
    /// the end is almost a pure tone. The thump is added after the filter and keeps its full sound.
    /// </summary>
    public static SoundClip Boing => field ??=
        (Tone(0.7f, [130, 215, 240, 250], Partials.Harmonics(10, 1), vibrato: 0.13f, vibratoRate: 17)
             .LowPass([2400, 1100, 600, 350], 3).Decay(0.004f)
         + Thump(120, 0.08f) * 0.5f).Room(0.08f).Clip();

    /// <summary>A rubber toy, squeezed.</summary>
    public static SoundClip Squeak => field ??=
        (Tone(0.24f, [980, 1480, 1560, 1250], Partials.Harmonics(5, 1.5f), vibrato: 0.015f, vibratoRate: 42).Rough(90, 0.45f)
         + Hiss(0.24f, [2400, 3200, 2600], 2) * 0.22f).Swell(0.3f).Room(0.08f, 0.15f).Clip(-3);

    /// <summary>Something wet and soft, squeezed.</summary>
    public static SoundClip Squish => field ??=
        (Hiss(0.32f, [450, 1300, 700], 3).Rough(70, 0.95f).Swell(0.25f)
         + Scatter(0.32f, 22, random => Bubble(random.Hertz(450, 2200), 0.022f), 1.4f) * 0.55f
         + Crackle(0.28f, 150, 3200).Swell(0.3f) * 0.25f + Thump(110, 0.12f) * 0.35f).Clip(-1);

    /// <summary>Rubber pulled tight.</summary>
    public static SoundClip Stretch => field ??=
        Rasp(0.45f, [70, 130, 240], 0.08f).Through(480, Partials.Skin, 7).Swell(0.6f).Room(0.08f, 0.12f).Clip(-3);

    /// <summary>One stroke of an air pump.</summary>
    public static SoundClip Pump => field ??=
        ((Hiss(0.36f, [700, 1500, 1900], 1.6f) + Hiss(0.36f, [330, 520], 9) * 0.5f).Swell(0.55f)
         + Knock(420, 0.05f, Partials.Plastic, 0.2f).At(0.32f) * 0.4f).Clip(-3);

    /// <summary>
    /// The rumble drops from 2400 to 200 Hz, from the slap to the body, and the thump at 78 Hz
    /// outlasts it by 0.11 s. The strong saturation comes before the room, so the echo stays
    /// unbroken by it.
    /// </summary>
    public static SoundClip Punch => field ??=
        (Thump(78, 0.24f, 2.6f) + Rumble(0.13f, [2400, 420, 200]).Decay(0.001f) * 0.9f + Click(1300, 0.03f) * 0.4f)
        .Saturated(2.2f).Room(0.1f, 0.2f).Clip(1);

    /// <summary>A distant burst, then its sparks.</summary>
    public static SoundClip Firework => field ??=
        (Rumble(0.7f, [2200, 350, 160]).Decay(0.002f) + Thump(75, 0.35f, 2.2f) * 0.8f
         + Crackle(1.3f, 85, 3300).Swell(0.25f).At(0.22f) * 0.4f).Room(0.3f, 0.9f).Clip();

    /// <summary>A rocket going up.</summary>
    public static SoundClip Rocket => field ??=
        ((Hiss(0.95f, [1100, 2300, 2900], 28) * 0.6f + Hiss(0.95f, [900, 3200]).Rough(50, 0.6f)).Swell(0.2f)
         + Thump(120, 0.1f) * 0.6f).Room(0.2f, 0.5f).Clip(-5);
}
