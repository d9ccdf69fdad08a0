/*
 * Builds drum hits straight from Timbre, and jingles and music from note strings played by
 * Instruments. A Tune gets its tempo, then one Line for each voice, and Once or Loop turns it into
 * a Sound that gets its room before Clip. Jingle does this for one voice with even gaps, and Brass
 * is shared by the two cymbals. Each clip is built on the first read and kept, so the cost of the
 * long CalmMusic falls on whoever reads it first.
 */
using static Pacifolium.Kit.Timbre;

namespace Pacifolium.Kit;

// Drums, jingles and music.
public static partial class Sounds
{
    /// <summary>
    /// The thump at 56 Hz is the body; the short one at 150 Hz and the click let it be heard on
    /// small speakers.
    /// </summary>
    public static SoundClip Kick => field ??=
        (Thump(56, 0.38f, 2.6f) + Thump(150, 0.04f, 2) * 0.4f + Click(1700) * 0.15f).Saturated(1.6f).Clip(1);

    /// <summary>
    /// The skin gives the pitch, and the longer hiss, 0.24 s against 0.16 s, the rattle of the
    /// wires.
    /// </summary>
    public static SoundClip Snare => field ??=
        (Ring(196, 0.16f, Partials.Skin) * 0.8f + Hiss(0.24f, [3800, 3000], 0.6f).Decay(0.001f) + Click(1500) * 0.4f).Room().Clip(-1);

    /// <summary>
    /// The same mix as Cymbal, but 0.09 s long and without a room, so that it stays tight.
    /// </summary>
    public static SoundClip HiHat => field ??= Brass(0.09f).Clip(-7);

    public static SoundClip Cymbal => field ??= Brass(1.5f).Room().Clip(-5);

    /// <summary>
    /// The thump and the skin share 131 Hz; retune them together, or the drum sounds like two.
    /// </summary>
    public static SoundClip Tom => field ??=
        (Thump(131, 0.4f, 1.4f) + Ring(131, 0.3f, Partials.Skin) * 0.6f + Click(1200, 0.02f) * 0.3f).Room().Clip();

    public static SoundClip Shaker => field ??= (Crackle(0.12f, 1400, 6000) + Hiss(0.12f, 6500) * 0.5f).Swell(0.3f).Clip(-7);

    public static SoundClip WoodBlock => field ??=
        Knock(1047, 0.1f, [new(1, 1), new(1.68f, 0.3f, 0.6f), new(2.8f, 0.2f, 0.4f)], 0.3f).Room().Clip(-1);

    /// <summary>Two bright notes: something small went right.</summary>
    public static SoundClip Chime => field ??= Jingle(Instruments.Bell, "G5 C6", 0.09f).Clip(-2);

    /// <summary>A coin or a star is collected.</summary>
    public static SoundClip Collect => field ??=
        (Jingle(Instruments.MusicBox, "D6 A6", 0.06f).Cut(0.55f) + CoinKnock.Sound * 0.3f).Clip(-3);

    /// <summary>
    /// Seven notes 0.05 s apart, the last at 0.3 s. The music box ignores the held time, so they
    /// ring over each other.
    /// </summary>
    public static SoundClip Sparkle => field ??= Jingle(Instruments.MusicBox, "C6 E6 G6 A6 D7 G6 E7", 0.05f).Clip(-4);

    /// <summary>
    /// At 150 beats a minute a step of 0.25 lasts 0.1 s. The bell's three dots place its chord at
    /// 0.3 s, together with the marimba's top note.
    /// </summary>
    public static SoundClip Success => field ??=
        new Tune(150).Line(Instruments.Marimba, "C5 E5 G5 C6", 0.25f).Line(Instruments.Bell, ". . . E6+G5", 0.25f, 0.4f)
            .Once().Room(0.2f, 0.6f).Clip();

    /// <summary>A level is won.</summary>
    public static SoundClip Fanfare => field ??= new Tune(132)
        .Line(Instruments.Xylophone, "G4 C5 E5 G5 . E5 A5 . B5 . C6", 0.25f)
        .Line(Instruments.Keys, "C4+E4 - - F4+A4 G4+D4 C4+E4+G4 - - -", 0.5f, 0.4f)
        .Line(Instruments.Bell, ". . . . . E6+C6", 0.5f, 0.3f)
        .Line(Instruments.Bass, "C3 - - F2 G2 C3 - -", 0.5f, 0.6f).Once().Room(0.2f, 0.7f).Clip(1);

    /// <summary>A gentle "not that one".</summary>
    public static SoundClip Wrong => field ??= Jingle(Instruments.Marimba, "Eb4 C4", 0.12f).Clip(-2);

    /// <summary>A level is lost.</summary>
    public static SoundClip Fail => field ??=
        new Tune(110).Line(Instruments.Marimba, "G4 F4 Eb4 C4", 0.5f).Line(Instruments.Keys, ". . . C3+G3+Eb4 - -", 0.5f, 0.4f)
            .Once().Room(0.2f, 0.6f).Clip(-1);

    /// <summary>Neither won nor lost.</summary>
    public static SoundClip Draw => field ??= Jingle(Instruments.Kalimba, "G4 D5 G4", 0.15f).Clip(-2);

    /// <summary>
    /// The three lines must be equally long for the loop to close: 64 steps of 0.5, 32 of 1 and 8
    /// of 4 each make 32 beats, about 25 s at this tempo. A note added to one line needs the same
    /// time in the others.
    /// </summary>
    public static SoundClip CalmMusic => field ??= new Tune(76)
        .Line(Instruments.Kalimba, """
            E5 . G5 . D5 . . C5 | E5 . . . A4 . C5 . | A4 . C5 . G5 . E5 . | D5 . . . . . G4 .
            E5 . G5 . A5 . . G5 | E5 . . . B4 . D5 . | C5 . A4 . E5 . D5 . | D5 . . . G4 . . .
            """, 0.5f)
        .Line(Instruments.Harp, """
            C3 G3 E4 G3 | A2 E3 C4 E3 | F2 C3 A3 C3 | G2 D3 B3 D3
            C3 G3 E4 G3 | E3 B3 G4 B3 | F2 C3 A3 C3 | G2 D3 B3 D3
            """, 1, 0.55f)
        .Line(Instruments.Pad, "E4+G4 E4+A4 F4+A4 D4+G4 E4+G4 E4+B4 F4+A4 D4+G4", 4, 0.13f)
        .Loop().Room(0.3f, 1.4f).Clip(-3);

    /// <summary>
    /// 60 / gap makes a beat last as long as the gap: 0.09 s gives about 667 beats a minute. The
    /// gap must be above zero.
    /// </summary>
    private static Sound Jingle(Instrument instrument, string notes, float gap) =>
        new Tune(60 / gap).Line(instrument, notes).Once().Room(0.18f, 0.5f);

    /// <summary>
    /// Plain hiss gives the sizzle, and hiss sent through the Tin partials gives the metal. Both
    /// decay on their own before they are added.
    /// </summary>
    private static Sound Brass(float seconds) =>
        Hiss(seconds, [8000, 6000], 0.9f).Decay() + Hiss(seconds, 4500, 0.4f).Through(1900, Partials.Tin, 70).Decay() * 0.7f;
}
