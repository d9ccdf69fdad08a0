namespace Pacifolium.Engine;

/// <summary>
/// One playing of a clip. It keeps two places in it: the simulated one, which the game sees, and the one that is being
/// heard, which a device moves at its own pace.
/// </summary>
internal sealed class MixerVoice(AudioClip clip, double startTime)
{
    private const float Smoothing = 1 / (0.004f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private double heardAt = startTime * AudioClip.SampleRate;
    private float gain;
    private float speed;
    private bool begun;

    public AudioClip Clip => clip;
    public float Volume { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public bool IsCrowdedOut { get; set; }
    public bool WasHeard { get; set; }

    /// <summary>Seconds into the clip by the simulated clock.</summary>
    public double Time { get; private set; } = startTime;

    /// <summary>Stopped or run out, as far as the game can tell.</summary>
    public bool IsOver { get; private set; }

    public bool IsPlaying => !IsOver && !IsPaused;

    /// <summary>Nothing more of it will be heard.</summary>
    public bool HasDiedAway => heardAt >= clip.SampleCount || (IsCut && gain < Inaudible);

    public bool IsCut { get; private set; }

    public void Cut() => IsOver = IsCut = true;

    public void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        Time += seconds * Pitch;
        if (Loop)
            Time %= clip.Length;
        else
            IsOver = Time >= clip.Length - 1e-6;
    }

    /// <summary>Keeps the heard place with the simulated one while nobody listens.</summary>
    public void Skip() => (heardAt, gain, begun) = (IsOver ? clip.SampleCount : Time * AudioClip.SampleRate, 0, false);

    public void AddTo(Span<float> mix, float listenerVolume)
    {
        var (loop, pitch, held) = (Loop, Pitch, IsCut || IsPaused);
        var target = held || IsCrowdedOut ? 0 : Volume * listenerVolume;
        if (!begun)
        {
            // A clip's own attack is kept whole; one joined midway is faded in.
            (gain, speed, begun) = (heardAt == 0 && !loop ? target : 0, pitch, true);
        }

        if (target == 0 && gain < Inaudible)
        {
            (gain, speed) = (0, pitch);
            Move(held ? 0 : pitch * mix.Length, loop);
            return;
        }

        var samples = clip.Samples;
        for (var i = 0; i < mix.Length && heardAt < samples.Length; i++)
        {
            mix[i] += Resampler.Read(samples, heardAt, speed, loop) * gain;
            gain += (target - gain) * Smoothing;
            speed += (pitch - speed) * Smoothing;
            Move(speed, loop);
        }
    }

    private void Move(double samples, bool loop)
    {
        heardAt += samples;
        if (loop && heardAt >= clip.SampleCount)
            heardAt %= clip.SampleCount;
    }
}
