namespace Pacifolium.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    private const float HighestPitch = 8;

    private readonly List<(MixerVoice Voice, float Scale)> oneShots = [];
    private MixerVoice? voice;
    private float startTime;

    /// <summary>Putting another clip on stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                voice?.Cut();
            field = value;
        }
    }

    /// <summary>Speed and pitch together; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => Change(ref field, value, HighestPitch);
    } = 1;

    /// <summary>Kept within 0..1.</summary>
    public float Volume
    {
        get;
        set => Change(ref field, value, 1);
    } = 1;

    /// <summary>Multiplies the volume, up to full, for a source whose <see cref="Volume"/> is only ever opened a little.</summary>
    public float Gain { get; set; } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            UpdateVoices();
        }
    }

    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoices();
        }
    }

    /// <summary>Starts by itself whenever it becomes active.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>By the simulated clock, whatever the time scale and whether or not anyone listens.</summary>
    public bool IsPlaying => voice is { IsPlaying: true } || oneShots.Exists(static shot => shot.Voice.IsPlaying);

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Playhead
    {
        get => voice is { IsOver: false } ? (float)voice.Time : startTime;
        set
        {
            startTime = Math.Max(value, 0);
            if (voice is not { IsOver: false, IsPaused: var paused })
                return;
            Play();
            voice.IsPaused = paused;
        }
    }

    // Not IsRunning: a component that wakes before this one may already ask it to play.
    private bool CanPlay => IsAlive && IsEnabled && Owner.IsActiveInScene;

    /// <summary>Starts the clip afresh. With no clip, or while not running, nothing happens.</summary>
    public void Play()
    {
        voice?.Cut();
        if (Clip == null || !CanPlay)
            return;
        voice = Start(Clip, Loop ? startTime % Clip.Length : startTime);
        startTime = 0;
        UpdateVoices();
    }

    /// <summary>Plays a clip to its end over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip == null || !CanPlay)
            return;
        oneShots.RemoveAll(static shot => shot.Voice.IsOver);
        oneShots.Add((Start(clip, 0), volumeScale > 0 ? Math.Min(volumeScale, 1) : 0));
        UpdateVoices();
    }

    public void Stop()
    {
        voice?.Cut();
        foreach (var shot in oneShots)
            shot.Voice.Cut();
        oneShots.Clear();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void Enabled()
    {
        if (PlayOnWake && !IsPlaying)
            Play();
    }

    protected override void Disabled() => Stop();

    private static MixerVoice Start(AudioClip clip, float from)
    {
        var started = new MixerVoice(clip, from);
        Mixer.Current.Start(started);
        return started;
    }

    private void SetPaused(bool paused)
    {
        voice?.IsPaused = paused;
        foreach (var shot in oneShots)
            shot.Voice.IsPaused = paused;
    }

    // A value that is not a number counts as 0, since it would otherwise spoil the whole mix.
    private void Change(ref float setting, float value, float highest)
    {
        setting = value > 0 ? Math.Min(value, highest) : 0;
        UpdateVoices();
    }

    private void UpdateVoices()
    {
        var volume = Mute ? 0 : MathF.Min(Volume * Gain, 1);
        if (voice is { IsOver: false })
            (voice.Volume, voice.Pitch, voice.Loop) = (volume, Pitch, Loop);
        foreach (var (shot, scale) in oneShots)
            (shot.Volume, shot.Pitch) = (volume * scale, Pitch);
    }
}
