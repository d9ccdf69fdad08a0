/*
 * Plays the instrument toys as a user would and judges mostly what leaves the mixer. A script
 * presses, holds or rubs, Mixer.Current.Record captures the sound while the player goes on, and
 * SoundMeter measures the samples. A recording holds only what plays during its life, so it must
 * be opened before the sound to be measured.
 */
using Pacifolium.Tour;

namespace Pacifolium.Tests;

public class InstrumentToyTests
{
    [Theory]
    [InlineData("XILOFONO", "C5 D5 E5 F5 G5 A5 B5 C6")]
    [InlineData("SYNTH", "C4 D4 E4 F4 G4 A4 B4 C5")]
    public void EveryNoteLeavesTheMixerInTune(string toy, string scale) => ToyTrial.Check(toy, player =>
    {
        var bars = player.FindAll<BottoneXilofono>();
        foreach (var (step, note) in scale.Split(' ').Index())
        {
            using var recording = Mixer.Current.Record();
            // The synth has no bars to aim at, so its notes are found by column: 135 wide, with
            // the first middle at about 67.
            player.Hold(bars.Count > 0 ? (Spot)bars[step] : (Spot)new Vector2(67 + step * 135, 1200), 0.6f);
            var cents = SoundMeter.CentsOff(recording.Samples, note);
            // A semitone is 100 cents, so a note may be off by a twentieth of one.
            player.Expect(MathF.Abs(cents) < 5, $"{note} is {cents} cents off");
            player.Wait(1);
        }
    });

    [Theory]
    [InlineData("SYNTH", false)]
    [InlineData("STELLE", true)]
    [InlineData("GRINDER", true)]
    public void LoopsFallSilentBehindThePauseOverlay(string toy, bool soundsByItself) => ToyTrial.Check(toy, player =>
    {
        bool SoundsAfter(string button)
        {
            player.Tap(button);
            // Four seconds let the tails of earlier sounds fade, so the recording shows only what
            // keeps sounding.
            player.Wait(4);
            using var recording = Mixer.Current.Record();
            player.Wait(0.5f);
            return SoundMeter.Peak(recording.Samples) > 0.001f;
        }

        player.Hold((540, 1400), 0.3f);
        player.Expect(!SoundsAfter("Pause"));
        // After the pause no finger is down, so the synth stays silent, while the other two start
        // again by themselves.
        player.Expect(SoundsAfter("Resume") == soundsByItself);
    });

    [Fact]
    public void TheBowlSwellsByTheDegreesRubbedAndCountsTheSeamAsNearlyAWholeTurn() => ToyTrial.Check("SINGINGBOWL", player =>
    {
        var bowl = player.Find<SingingBowl>();
        player.Press(Spot.At(bowl.collisore).Shifted(250, 0));
        player.Wait(0.3f);
        List<(float Gain, bool Wraps)> steps = [];
        // Thirty-six steps of 10 degrees go round the bowl once, so the heading crosses its seam a
        // single time.
        for (var step = 0; step < 36; step++)
        {
            var (before, heading) = (bowl.volume, bowl.angolo);
            player.MoveAround(bowl.collisore, 10, 0.04f);
            steps.Add((bowl.volume - before, MathF.Abs(bowl.angolo - heading) > 180));
        }

        // One of the 36 steps wraps, which leaves 35; index 17 in sorted order is their median.
        var usual = steps.Where(step => !step.Wraps).Select(step => step.Gain).Order().ElementAt(17);
        player.Expect(usual is > 0 and < 0.05f, usual);
        player.Expect(steps.Where(step => !step.Wraps).All(step => step.Gain is > 0 and < 0.05f));
        // Over the seam the heading jumps from, say, 355 to 5, which counts as 350 degrees instead
        // of 10, so this gain is far above the usual one.
        player.Expect(steps.Count(step => step.Wraps) == 1 && steps.Single(step => step.Wraps).Gain > 10 * usual);
    });

    [Fact]
    public void TheBowlsHumBeatsAndLoopsWithoutAClick() => ToyTrial.Check("SINGINGBOWL", player =>
    {
        var bowl = player.Find<SingingBowl>();
        player.Press(Spot.At(bowl.collisore).Shifted(250, 0));
        // Rubs at 500 degrees a second, the same speed as during the recording, so the hum has
        // built up before it is measured.
        player.MoveAround(bowl.collisore, 2000, 4);
        using var recording = Mixer.Current.Record();
        player.MoveAround(bowl.collisore, 3000, 6);

        var samples = recording.Samples.ToArray();
        // Peaks of slices a twentieth of a second long trace the loudness; the last slice is
        // dropped because it may be shorter.
        var peaks = samples.Chunk(Sound.Rate / 20).SkipLast(1).Select(chunk => SoundMeter.Peak(chunk)).ToList();
        player.Expect(peaks.Min() / peaks.Max() is > 0.2f and < 0.8f, $"from {peaks.Min()} to {peaks.Max()}");
        // The second difference measures how sharply the wave bends: 1, 2, 3 gives 0, while a jump
        // such as 0, 0, 1 gives 1. A click where the loop joins would stand out.
        var sharpest = Enumerable.Range(1, samples.Length - 2)
            .Max(i => MathF.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
        player.Expect(sharpest < 0.02f * peaks.Max(), sharpest);
    });

    [Fact]
    public void DeleteNeedsALoneFingerAndSparesTheCursor() => ToyTrial.Check("TASTIERA", player =>
    {
        var text = player.Find<Tastiera>().scritta;
        Spot Key(string types) => Spot.On(player.Find($"Key {types}"), new(0, 0.3f, 0));

        player.Pin((540, 1400));
        player.Tap(Key("A"));
        // The pinned finger is still down, so this hold deletes nothing, although the tap before
        // it did type its letter.
        player.Hold(Key(Tastiera.DeleteKey), 0.5f);
        player.Expect(text.Text == "A|", text.Text);
        player.Unpin();
        // Half a second is long enough for several deletes, yet after the one letter is gone the
        // cursor stays.
        player.Hold(Key(Tastiera.DeleteKey), 0.5f);
        player.Expect(text.Text == "|", text.Text);
    });
}
