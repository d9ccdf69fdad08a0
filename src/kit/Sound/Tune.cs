namespace Pacifolium.Kit;

/// <summary>
/// Music from lines of text, one word to a step: a note ("C5"), a chord ("C4+E4+G4"), "-" to hold the one before,
/// "." for a rest. "|" marks a bar for the reader and takes no time.
/// </summary>
public sealed class Tune(float beatsPerMinute)
{
    private const float OffBeatLevel = 0.82f;

    private readonly List<(float Start, Sound Sound)> strokes = [];
    private float length;

    /// <summary>Adds a voice whose every word lasts <paramref name="step"/> beats.</summary>
    public Tune Line(Instrument instrument, string notes, float step = 1, float level = 1) =>
        Add(notes, step, level, (word, seconds) => word.Split('+').Select(note => instrument(Notes.Hertz(note), seconds)));

    /// <summary>Adds a drum that is struck at every "x", with its pattern played <paramref name="times"/> over.</summary>
    public Tune Beat(SoundClip drum, string pattern, float step = 1, float level = 1, int times = 1) =>
        Add(string.Join(' ', Enumerable.Repeat(pattern, times)), step, level, (_, _) => [drum.Sound]);

    /// <summary>Played once, ringing out.</summary>
    public Sound Once()
    {
        var placed = strokes.Select(stroke => (Start: Sound.Count(stroke.Start), stroke.Sound)).ToArray();
        return new Sound(placed.Max(stroke => stroke.Start + stroke.Sound.SampleCount), false, (mix, random) =>
        {
            foreach (var (start, sound) in placed)
            {
                var (samples, touch) = (sound.Render(random), random.Between(0.88f, 1));
                for (var i = 0; i < samples.Length; i++)
                    mix[start + i] += samples[i] * touch;
            }
        });
    }

    /// <summary>A loop as long as the longest line, with the last notes ringing on into the first.</summary>
    public Sound Loop() => Once().Wrapped(length);

    private Tune Add(string text, float step, float level, Func<string, float, IEnumerable<Sound>> play)
    {
        var words = text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var stepSeconds = step * 60 / beatsPerMinute;
        length = Math.Max(length, words.Length * stepSeconds);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            var held = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var accent = i * step % 1 == 0 ? 1 : OffBeatLevel;
            foreach (var sound in play(words[i], held * stepSeconds))
                strokes.Add((i * stepSeconds, sound * (level * accent)));
        }
        return this;
    }
}
