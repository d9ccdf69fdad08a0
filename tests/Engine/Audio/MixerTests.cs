/*
 * Plays generated clips through the mixer and measures either its counters or the samples it puts
 * out. Without a recording or a reader the mixer only keeps time; Record collects what each frame
 * mixes, and AttachReader lets the test pull samples as a device would. Sine and Source build the
 * inputs, and stepping frames drives everything.
 */
namespace Pacifolium.Tests;

public sealed class MixerTests : RuntimeTest
{
    private const int Rate = AudioClip.SampleRate;

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    [InlineData(0.5f, 60)]
    public void WithNobodyListeningASourceKeepsRealTimeAndMakesNoSamples(float pitch, int frames)
    {
        // Game time stands still, yet the sound must end on time. Half a second lasts 30 frames at
        // pitch 1 and 15 at pitch 2.
        Time.Scale = 0;
        var source = Source(Sine(440, 0.5f));
        source.Pitch = pitch;
        source.Play();
        Step(frames - 1);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
        // The clip was played to its end without its recipe ever being run.
        Assert.False(source.Clip!.IsReady);
        Assert.Equal((1, 1, 0), (Mixer.Current.SoundsStarted, Mixer.Current.SoundsHeard, Mixer.Current.SoundsPlaying));
    }

    [Fact]
    public void OnlyTheLastClipAskedForInAFrameIsHeardAndItStartsInThatFrame()
    {
        using var recording = Mixer.Current.Record();
        var source = Source(Sine(440, 1, 0.6f));
        source.Play();
        source.Clip = Sine(3000, 1, 0.2f);
        source.Play();
        Step();
        Assert.Equal(Rate / 60, recording.Samples.Length);
        // The levels tell the clips apart: a peak of 0.2 can only be the second, as the first
        // would reach 0.6.
        Assert.Equal(0.2f, SoundMeter.Peak(recording.Samples), 0.002f);
        Assert.Equal(1, Mixer.Current.SoundsStarted);
    }

    [Fact]
    public void CutsRestartsAndJumpsOfVolumeDoNotClick()
    {
        using var recording = Mixer.Current.Record();
        var source = Source(Sine(100, 1, 0.3f));
        source.Loop = true;
        // The second Play restarts a sound that is already running. Each change gets 7 frames, so
        // that its ramp is over before the next one.
        Action[] changes =
        [
            source.Play, source.Play, () => source.Volume = 0, () => source.Volume = 1, source.Pause, source.Resume,
            () => source.Playhead = 0.0025f, () => Mixer.ListenerVolume = 0, () => Mixer.ListenerVolume = 1,
            () => source.Destroy(),
        ];
        foreach (var change in changes)
        {
            change();
            Step(7);
        }

        var samples = recording.Samples.ToArray();
        // The steepest step of the sine itself is 2π · 100 · 0.3 / Rate, and a hard cut could jump
        // by up to 0.3. The lower bound proves that there was sound to measure.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.003f, 0.008f);
        Assert.True(SoundMeter.Peak(samples.AsSpan(^800)) < 1e-4f);
        Assert.Equal(0, Mixer.Current.SoundsPlaying);
    }

    [Fact]
    public void ACrowdOfSoundsStaysUnderTheCeilingAndBadNumbersSpoilNothing()
    {
        using var recording = Mixer.Current.Record();
        var (source, spoilt) = (Source(Sine(440, 1, 0.6f)), Source(Sine(440, 1)));
        // Eighty copies in step would add up to a level of 48, so only the limiter can keep the
        // peak below -3 decibels. The lower bound shows that the crowd is still loud.
        for (var i = 0; i < 80; i++)
            source.PlayOneShot(source.Clip);
        spoilt.Play();
        (spoilt.Volume, spoilt.Pitch) = (float.NaN, float.NaN);
        Run(0.5f);
        Assert.InRange(SoundMeter.Decibels(SoundMeter.Peak(recording.Samples)), -4.5f, -3);
    }

    [Fact]
    public void RaisingThePitchDropsWhatWouldFoldBack()
    {
        using var recording = Mixer.Current.Record();
        var source = Source(Sine(16000, 1));
        // This asks for 40000 Hz, which would fold back to a lower tone if it were not filtered
        // out.
        source.Pitch = 2.5f;
        source.Play();
        Run(0.2f);
        // The first 1000 samples are left out, so the onset does not count.
        Assert.True(SoundMeter.Decibels(SoundMeter.Peak(recording.Samples[1000..])) < -60);
    }

    [Fact]
    public void ACopyPlaysOnWakeByItselfAndStopsWhenHidden()
    {
        var clip = Sine(440, 0.1f);
        var original = Build(root =>
        {
            var source = root.Add<AudioSource>();
            (source.Clip, source.Loop, source.PlayOnWake, source.Volume) = (clip, true, true, 0.25f);
        });
        var copy = original.Copy().Get<AudioSource>()!;
        // Hiding the original must silence it, which leaves the copy as the one sound playing. The
        // copy was never told to play; PlayOnWake started it.
        original.IsActive = false;
        Run(1);
        Assert.Equal((clip, 0.25f, true), (copy.Clip, copy.Volume, copy.IsPlaying));
        Assert.Equal(1, Mixer.Current.SoundsPlaying);
    }

    [Fact]
    public void ADeviceIsNeverKeptWaitingForAClipAndStillHearsAllOfIt()
    {
        Mixer.Current.AttachReader(realTime: true);
        using var made = new ManualResetEventSlim();
        // The recipe blocks until the test sets the event, or gives up after 5 seconds and yields
        // nothing, which fails the sum below.
        var source = Source(new AudioClip("slow", 100, () => made.Wait(5000) ? [.. Enumerable.Repeat(0.5f, 100)] : []));
        source.Play();
        Step(3);
        var heard = new float[400];
        Mixer.Current.Read(heard);
        Assert.Equal(0, SoundMeter.Peak(heard));

        made.Set();
        // Asking for the samples waits for the recipe to finish, so the next read can count on
        // them.
        _ = source.Clip!.Samples;
        Mixer.Current.Read(heard);
        // A hundred samples of 0.5 add up to 50, so the clip started from its first sample despite
        // the frames that passed meanwhile.
        Assert.Equal(50, heard.Sum(), 0.01f);
    }

    [Fact]
    public void AFailingRecipeIsSilentAndLoggedOnce()
    {
        using var recording = Mixer.Current.Record();
        Source(new AudioClip("broken", Rate, () => throw new InvalidOperationException())).Play();
        Step(5);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The samples are worked out only when the recipe is run, which lets a test see whether the
    /// mixer asked for them.
    /// </summary>
    private static AudioClip Sine(float hertz, float seconds, float level = 0.5f) => new("sine", (int)(seconds * Rate), () =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => level * (float)Math.Sin(Math.Tau * hertz * i / Rate))]);

    private static AudioSource Source(AudioClip clip) => Build(root => root.Add<AudioSource>().Clip = clip).Get<AudioSource>()!;
}
