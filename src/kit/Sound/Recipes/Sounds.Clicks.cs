using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// Small mechanisms. They are dry and short, since toys often wait for one to end before the next.
public static partial class Sounds
{
    /// <summary>A soft, woody tap for buttons on the screen.</summary>
    public static SoundClip UiTap => field ??=
        (Ring(620, 0.07f, Partials.Wood, 0.001f) + Bubble(390, 0.06f, 1.4f) * 0.7f + Click(2400, 0.008f) * 0.2f)
        .Room(0.07f, 0.1f).Clip(-4);

    /// <summary>A small plastic button going down.</summary>
    public static SoundClip ButtonDown => field ??= Latch(1500, 0.009f).Clip();

    public static SoundClip ButtonUp => field ??= Latch(1950, 0.006f).Clip(-4);

    /// <summary>A big, deep button going down.</summary>
    public static SoundClip BigButtonDown => field ??=
        (Latch(1150, 0.012f) * 0.6f + Knock(290, 0.13f, Partials.Plastic, 0.2f).At(0.022f) + Thump(105, 0.14f).At(0.022f) * 0.8f)
        .Room(0.1f, 0.15f).Clip(1);

    public static SoundClip BigButtonUp => field ??=
        (Latch(1400, 0.01f) * 0.7f + Knock(430, 0.08f, Partials.Plastic, 0.2f).At(0.015f) + Ring(880, 0.16f, Partials.Metal) * 0.05f)
        .Room(0.1f, 0.15f).Clip(-3);

    public static SoundClip SwitchOn => field ??= Rocker(1050).Clip();

    /// <summary>One tooth of a ratchet, a gear or a zip.</summary>
    public static SoundClip Tick => field ??=
        (Knock(2100, 0.028f, Partials.Plastic, 0.6f) + Ring(760, 0.035f, Partials.Wood) * 0.45f).Saturated(1.5f).Clip(-1);

    public static SoundClip Ratchet => field ??= Tick.Sound.Repeat(5, 0.034f, 0.9f).Clip(-2);

    /// <summary>A mechanical key reaching the bottom.</summary>
    public static SoundClip KeyDown => field ??=
        (Click(3600, 0.008f) * 0.45f + (Knock(560, 0.06f, Partials.Plastic, 0.45f) + Thump(210, 0.05f, 1.3f) * 0.5f).At(0.011f))
        .Saturated(1.4f).Room(0.08f, 0.08f).Clip();

    public static SoundClip KeyUp => field ??=
        (Hiss(0.014f, 3000).Swell() * 0.12f + Knock(920, 0.04f, Partials.Plastic, 0.4f).At(0.009f)).Room(0.08f, 0.08f).Clip(-5);

    public static SoundClip PenClick => field ??=
        (Latch(2300, 0.028f) + Ring(3100, 0.09f, Partials.Metal).At(0.028f) * 0.06f).Clip();

    /// <summary>A piece that drops into its place.</summary>
    public static SoundClip Snap => field ??=
        (Click(2600) * 0.4f + Knock(720, 0.06f, Partials.Wood, 0.7f).At(0.016f) + Thump(190, 0.06f).At(0.016f) * 0.5f)
        .Room(0.08f, 0.1f).Clip();

    public static SoundClip Shutter => field ??=
        (Latch(1900, 0.007f) + Hiss(0.07f, [2600, 4200], 2).Rough(300, 0.8f).Swell().At(0.01f) * 0.25f
         + Latch(1350, 0.01f).At(0.085f))
        .Room(0.08f, 0.1f).Clip();

    /// <summary>A pinball flipper, or any other solenoid.</summary>
    public static SoundClip Flipper => field ??=
        (Latch(980, 0.014f) + Thump(115, 0.1f).At(0.012f)
         + Ring(470, 0.14f, Partials.Tin).At(0.014f) * 0.15f).Room(0.12f, 0.15f).Clip();

    // A catch that slips, and then lands.
    private static Sound Latch(float hertz, float travel) =>
        (Knock(hertz * 1.5f, 0.018f, Partials.Plastic, 0.8f) * 0.5f
         + (Knock(hertz, 0.04f, Partials.Plastic, 0.6f) + Thump(hertz / 5, 0.04f) * 0.35f).At(travel)).Saturated(1.5f);

    private static Sound Rocker(float hertz) =>
        (Latch(hertz, 0.014f) + Ring(hertz / 3, 0.07f, Partials.Wood).At(0.014f) * 0.5f).Room(0.1f, 0.12f);
}
