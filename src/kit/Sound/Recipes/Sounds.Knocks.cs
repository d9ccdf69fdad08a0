/*
 * Makes the sounds of things that are hit or dropped, mostly from a Knock whose pitch, length and
 * set of partials suggest size and material. Extra layers add weight, such as a Thump, or
 * sharpness, such as a Click. Each clip is built on the first read of its property and kept.
 * Bouncing is the one public method: it works on any Sound, returns a Sound that still needs Clip,
 * and gives Holed its settling ball.
 */
using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// Things that are struck or dropped.
public static partial class Sounds
{
    public static SoundClip WoodKnock => field ??= Knock(480, 0.12f, Partials.Wood, 0.35f).Room(0.1f, 0.14f).Clip();

    /// <summary>
    /// Has partials of its own in place of the Wood set. The hiss is tuned to the same 690 Hz as
    /// the knock, so it sounds like air in the tube and must move with it.
    /// </summary>
    public static SoundClip BambooKnock => field ??=
        (Knock(690, 0.2f, [new(1, 1), new(2.08f, 0.4f, 0.5f), new(2.9f, 0.35f, 0.4f), new(5.2f, 0.15f, 0.2f)], 0.3f)
         + Hiss(0.12f, 690, 12).Decay() * 0.4f).Room(0.12f, 0.2f).Clip();

    public static SoundClip PlasticKnock => field ??= Knock(820, 0.06f, Partials.Plastic).Room(0.1f, 0.1f).Clip();

    /// <summary>
    /// The thump gives the weight that a 0.04 s knock at 1500 Hz lacks, and the crackle a little
    /// grit.
    /// </summary>
    public static SoundClip StoneKnock => field ??=
        (Knock(1500, 0.04f, Partials.Stone, 0.7f) + Thump(220, 0.06f) * 0.5f + Crackle(0.05f, 200, 3500).Decay() * 0.2f)
        .Saturated(1.4f).Room(0.12f, 0.14f).Clip();

    /// <summary>
    /// Half a second is long for a knock here, since glass rings on; Plastic gets 0.06 s.
    /// </summary>
    public static SoundClip GlassKnock => field ??= Knock(1750, 0.5f, Partials.Glass, 0.4f).Room(0.1f).Clip(-3);

    /// <summary>A rubber ball bouncing.</summary>
    public static SoundClip RubberKnock => field ??=
        (Thump(150, 0.13f) + Ring(390, 0.12f, Partials.Skin, 0.002f) * 0.4f + Click(900, 0.02f) * 0.25f).Room(0.1f, 0.14f).Clip();

    /// <summary>Something landing on felt, grass or sand.</summary>
    public static SoundClip Thud => field ??=
        (Thump(115, 0.13f) + Rumble(0.11f, [1100, 300]).Decay(0.002f) * 0.8f + Hiss(0.07f, 2200).Decay(0.003f) * 0.08f).Clip(-1);

    /// <summary>
    /// The second hit comes after 0.034 s, when the first, at 0.03 s, is over, so the two are heard
    /// apart. The low wooden ring stands for the table.
    /// </summary>
    public static SoundClip DiceKnock => field ??=
        (Knock(1750, 0.03f, Partials.Plastic, 0.7f).Repeat(2, 0.034f, 0.35f) + Ring(340, 0.07f, Partials.Wood) * 0.55f)
        .Saturated(1.6f).Room(0.1f, 0.1f).Clip();

    /// <summary>
    /// The ring at 1250 Hz, about an octave below the knock, gives the ball its body.
    /// </summary>
    public static SoundClip BilliardKnock => field ??=
        (Knock(2350, 0.03f, Partials.Stone, 0.6f)
         + Ring(1250, 0.025f, Partials.Stone) * 0.6f).Saturated(1.8f).Room(0.14f, 0.16f).Clip();

    /// <summary>Two steel or glass balls meeting.</summary>
    public static SoundClip MarbleKnock => field ??=
        (Knock(3100, 0.035f, Partials.Stone, 0.6f)
         + Ring(2450, 0.11f, Partials.Glass) * 0.2f).Saturated(1.5f).Room(0.12f, 0.14f).Clip(-1);

    /// <summary>
    /// The second hit comes after 0.055 s, while the first still rings for 0.38 s, so they blend
    /// into one clink. Collect mixes this sound in as well.
    /// </summary>
    public static SoundClip CoinKnock => field ??=
        Knock(2750, 0.38f, Partials.Disc, 0.6f).Repeat(2, 0.055f, 0.4f).Room(0.1f).Clip(-3);

    public static SoundClip CanKnock => field ??= Knock(430, 0.26f, Partials.Tin, 0.6f).Room(0.12f, 0.2f).Clip();

    /// <summary>A hammer on a nail in wood.</summary>
    public static SoundClip NailKnock => field ??=
        (Knock(1900, 0.17f, Partials.Metal, 0.8f) * 0.8f + Knock(260, 0.11f, Partials.Wood)).Room(0.14f, 0.2f).Clip(1);

    /// <summary>A dart that sticks, and quivers.</summary>
    public static SoundClip DartHit => field ??=
        (Knock(240, 0.09f, Partials.Wood, 0.5f) + Click(2200, 0.02f) * 0.4f
         + Rasp(0.35f, [42, 48], 0.02f).Through(330, Partials.Wood, 9).Decay().At(0.02f) * 0.35f).Room(0.1f, 0.18f).Clip();

    /// <summary>A ball that drops into a cup or a pocket and settles.</summary>
    public static SoundClip Holed => field ??= Bouncing(Knock(560, 0.08f, Partials.Plastic, 0.3f), 0.13f).Room(0.16f, 0.18f).Clip();

    /// <summary>A handful of small hard things.</summary>
    public static SoundClip Clatter => field ??=
        Scatter(0.4f, 10, random => Knock(random.Hertz(750, 1700), 0.045f, Partials.Plastic), 1.5f).Room(0.12f, 0.14f).Clip();

    /// <summary>
    /// Each coin draws its pitch from a range around that of CoinKnock, so no two need sound alike.
    /// </summary>
    public static SoundClip Coins => field ??=
        Scatter(0.75f, 9, random => Knock(random.Hertz(2300, 3700), 0.3f, Partials.Disc), 1.4f).Room(0.12f).Clip(-2);

    /// <summary>A sound that comes again sooner and softer each time, like a dropped ball.</summary>
    public static Sound Bouncing(Sound hit, float firstGap, int times = 6)
    {
        // The share of level and of gap that each bounce keeps. It must stay below 1, as the sum
        // below divides by 1 - Kept.
        const float Kept = 0.68f;
        // The times add up gaps that shrink by Kept. A first gap of 0.13 s puts the hits at 0,
        // 0.13, 0.218, 0.279, 0.319 and 0.347 s, at levels from 1 down to about 0.15; however many
        // there are, they end before 0.41 s.
        return Sound.Layer(Enumerable.Range(0, times).Select(i => MathF.Pow(Kept, i))
            .Select(energy => (hit * energy).At(firstGap * (1 - energy) / (1 - Kept))));
    }
}
