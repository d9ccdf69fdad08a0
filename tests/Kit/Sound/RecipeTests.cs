/*
 * Measures synthesised sounds by their samples: level, offset, silence at the ends, loop seams and
 * pitch. The recipes are found by reflection on Sounds, as properties or as methods taking a note,
 * so a new one joins the theories without being listed. Clips are mostly read directly, but tuning
 * is measured on what the mixer puts out. AssertSeamless serves both the plain loops and a variant
 * of one.
 */
namespace Pacifolium.Tests;

public sealed class RecipeTests : RuntimeTest
{
    public static TheoryData<string> Recipes => [.. typeof(Sounds).GetProperties().Select(property => property.Name), .. Tuned];

    /// <summary>
    /// The parameter must be called "note": a recipe whose parameter is renamed drops out of both
    /// theories.
    /// </summary>
    private static IEnumerable<string> Tuned => typeof(Sounds).GetMethods()
        .Where(method => method.GetParameters() is [{ Name: "note" }]).Select(method => method.Name);

    public static TheoryData<string> TunedRecipes => [.. Tuned];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void IsCleanAndOfLikeLoudness(string name)
    {
        // A tuned recipe has no property of its name, so the lookup gives null and the method is
        // played at A4 instead.
        var clip = (SoundClip?)typeof(Sounds).GetProperty(name)?.GetValue(null) ?? Note(name, "A4");
        var samples = clip.Samples.ToArray();
        Assert.InRange(SoundMeter.Decibels(SoundMeter.Peak(samples)), -24, -3);
        Assert.InRange(SoundMeter.Loudness(samples), -30, -15);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        // The name's ending and the loop flag must agree both ways.
        Assert.Equal(name.EndsWith("Loop") || name.EndsWith("Music"), clip.IsLoop);
        if (clip.IsLoop)
        {
            AssertSeamless(samples);
            return;
        }

        // A one-shot must start and end near zero, or it would click.
        Assert.InRange(Math.Max(Math.Abs(samples[0]), SoundMeter.Peak(samples.AsSpan(^8))), 0, 0.001f);
        var onset = Array.FindIndex(samples, sample => Math.Abs(sample) > 0.003f);
        // The sound must begin within 20 ms or a tenth of the clip, whichever is longer: 0.1 s for
        // a clip of one second. A clip that stays below the threshold gives -1 and fails too.
        Assert.InRange(onset, 0, Math.Max(AudioClip.SampleRate / 50, samples.Length / 10));
    }

    [Theory]
    [MemberData(nameof(TunedRecipes))]
    public void IsInTuneAtTheMixersOutput(string name)
    {
        var source = Build(root => root.Add<AudioSource>()).Get<AudioSource>()!;
        // The frequency is that of the note after the shift: C5 raised by 7 semitones is G5,
        // 783.99 Hz.
        foreach (var (note, semitones, hertz) in new[] { ("A3", 0, 220), ("C5", 7, 783.99f), ("F#5", -4, 587.33f), ("Bb5", 12, 1864.66f) })
        {
            using var recording = Mixer.Current.Record();
            (source.Clip, source.Pitch) = (Note(name, note), Notes.Ratio(semitones));
            source.Play();
            Run(0.5f);
            Assert.InRange(Notes.Cents(SoundMeter.Pitch(recording.Samples), hertz), -5, 5);
        }
    }

    [Fact]
    public void VariantsDifferAndARecipeIsTheSameEachTime()
    {
        var variants = Sounds.Variants(4, Sounds.Pop);
        Assert.Equal(4, variants.Select(clip => clip.Samples[200]).Distinct().Count());
        Assert.Equal(Sounds.Pop.Samples, Sounds.Pop.Named("Pop").Samples);
        AssertSeamless(Sounds.HumLoop.Variant(1).Samples.ToArray());
    }

    [Fact]
    public void ATunePlacesHoldsAndRests()
    {
        var clip = new Tune(120).Line(Instruments.Flute, "A4 - | . E5").Loop().Clip();
        // At 120 beats a minute a beat lasts half a second. The bar line takes no time, so the
        // line fills four beats: A4, its hold, a rest and E5.
        var beat = AudioClip.SampleRate / 2;
        Assert.Equal(4 * beat, clip.SampleCount);
        Assert.InRange(SoundMeter.CentsOff(clip.Samples.Slice(beat, beat), "A4"), -5, 5);
        // Only the second half of the rest is measured, which leaves A4 half a beat to die away.
        Assert.True(SoundMeter.Peak(clip.Samples.Slice(beat * 5 / 2, beat / 2)) < 0.001f);
        Assert.InRange(SoundMeter.CentsOff(clip.Samples[(3 * beat)..], "E5"), -5, 5);
        Assert.Throws<FormatException>(() => new Tune(120).Line(Instruments.Flute, "H4"));
    }

    private static SoundClip Note(string instrument, string note) => (SoundClip)typeof(Sounds).GetMethod(instrument)!.Invoke(null, [note])!;

    // The wave must bend no more sharply across the seam than it does close by.
    private static void AssertSeamless(float[] samples)
    {
        const int Near = 600;
        // The clip's end is laid before its start, so the seam falls between indices 599 and 600.
        // The clip needs at least 600 samples.
        float[] joined = [.. samples[^Near..], .. samples[..Near]];
        // The second difference is 0 on a straight line; 0, 0.5, 0 gives 1.
        float Bend(int i) => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);
        // Indices 598 to 602 are left out, so that a kink at the seam cannot raise its own limit.
        var elsewhere = Enumerable.Range(1, 2 * Near - 2).Where(i => Math.Abs(i - Near) > 2).Max(Bend);
        Assert.InRange(Math.Max(Bend(Near - 1), Bend(Near)), 0, elsewhere * 1.2f);
    }
}
