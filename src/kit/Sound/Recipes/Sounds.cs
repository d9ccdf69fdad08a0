using System.Collections.Concurrent;

namespace Pacifolium.Kit;

/// <summary>The library of finished sounds. Each is made when first asked for and then kept.</summary>
public static partial class Sounds
{
    private static readonly ConcurrentDictionary<string, SoundClip> NotesMade = [];

    /// <summary>Several takes of one sound, for something that is heard again and again.</summary>
    public static ClipSet Variants(int count, SoundClip clip) => new(Enumerable.Range(0, count).Select(clip.Variant));

    /// <summary>Five notes that sound well in any order.</summary>
    public static AudioClip[] Pentatonic(Func<string, AudioClip> instrument) =>
        [instrument("C5"), instrument("D5"), instrument("E5"), instrument("G5"), instrument("A5")];

    public static SoundClip Xylophone(string note) => Note(nameof(Xylophone), note, Instruments.Xylophone);

    public static SoundClip Marimba(string note) => Note(nameof(Marimba), note, Instruments.Marimba);

    public static SoundClip Bell(string note) => Note(nameof(Bell), note, Instruments.Bell);

    public static SoundClip MusicBox(string note) => Note(nameof(MusicBox), note, Instruments.MusicBox);

    public static SoundClip Kalimba(string note) => Note(nameof(Kalimba), note, Instruments.Kalimba);

    public static SoundClip Pluck(string note) => Note(nameof(Pluck), note, Instruments.Harp);

    public static SoundClip SoftSynth(string note) => Note(nameof(SoftSynth), note, Instruments.Keys);

    public static SoundClip SingingBowl(string note) => Note(nameof(SingingBowl), note, Instruments.SingingBowl);

    /// <summary>A warm tone to hold for as long as a finger is down.</summary>
    public static SoundClip SynthLoop(string note) => Note(nameof(SynthLoop), note, (hertz, _) => Timbre.Drone(hertz, 4,
    [
        new(1, 1), new(2, 0.42f, Beat: 0.7f), new(3, 0.22f, Beat: 1.2f),
        new(4, 0.1f, Beat: 1.7f), new(5, 0.05f, Beat: 2.2f), new(6, 0.025f, Beat: 3),
    ]));

    /// <summary>The beating hum of a singing bowl whose rim is being rubbed.</summary>
    public static SoundClip BowlLoop(string note) => Note(nameof(BowlLoop), note, (hertz, _) =>
        Timbre.Drone(hertz, 5, Instruments.Bowl).Tremolo(1.6f, 0.3f));

    private static SoundClip Note(string kind, string note, Instrument instrument) => NotesMade.GetOrAdd($"{kind} {note}", name =>
    {
        var sound = instrument(Notes.Hertz(note), 0.6f);
        return (sound.IsLoop ? sound : sound.Room(0.1f, 0.4f)).Clip(name: name);
    });
}
