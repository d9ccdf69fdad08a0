namespace Pacifolium.Engine;

/// <summary>
/// Sums everything that sounds, for the device and for recordings alike. While neither listens it only keeps time,
/// and no clip is ever made.
/// </summary>
public sealed class Mixer : RuntimeSystem
{
    /// <summary>Beyond this many at once, the oldest sounds that do not loop are faded out.</summary>
    private const int MostVoices = 48;

    private readonly Lock gate = new();
    private readonly List<MixerVoice> starting = [];
    private readonly List<MixerVoice> voices = [];
    private readonly List<Recording> recordings = [];
    private readonly Limiter limiter = new();
    private float[] frame = [];
    private float volume = 1;
    private double samplesOwed;
    private bool hasReader;
    private bool waitsForClips = true;

    /// <summary>Raised for each sound that begins, at the end of the frame that asked for it.</summary>
    public event Action<AudioClip>? Began;

    public static Mixer Current => Runtime.System<Mixer>();

    /// <summary>The volume of everything, 0..1. At 0 sources play on as usual, unheard.</summary>
    public static float ListenerVolume
    {
        get => Current.volume;
        set => Current.volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>A further gain on everything, ahead of the limiter. See <see cref="SoundTrim"/>.</summary>
    internal float Trim { get; set; } = 1;

    /// <summary>While set, looping sounds play on unheard, and the others ring out as usual.</summary>
    public bool HushesLoops { get; set; }

    /// <summary>How many sounds have begun in this run.</summary>
    public int SoundsStarted { get; private set; }

    /// <summary>How many sounds have been above zero volume at some time in this run.</summary>
    public int SoundsHeard { get; private set; }

    /// <summary>How many sounds are playing now, silent ones included.</summary>
    public int SoundsPlaying => voices.Concat(starting).Count(voice => voice.IsPlaying);

    /// <summary>How many sounds are playing now above zero volume.</summary>
    public int SoundsAudible => voices.Concat(starting).Count(IsAudible);

    internal static bool AnyoneListens =>
        Runtime.IsRunning && Runtime.Current.Systems.OfType<Mixer>().Any(mixer => mixer.IsListenedTo);

    private bool IsListenedTo => hasReader || recordings.Count > 0;

    /// <summary>Promises to call <see cref="Read"/> from now on.</summary>
    /// <param name="realTime">A sound whose clip is still being made starts a little late, so that reading never stalls.</param>
    public void AttachReader(bool realTime) => (hasReader, waitsForClips) = (true, !realTime);

    /// <summary>Keeps the output from now on. With no reader attached, it is mixed frame by frame.</summary>
    public Recording Record()
    {
        var recording = new Recording(this);
        lock (gate)
            recordings.Add(recording);
        return recording;
    }

    /// <summary>Mixes the next mono samples at <see cref="AudioClip.SampleRate"/>. Any thread may call it.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            var surplus = voices.Count - MostVoices;
            foreach (var voice in voices)
            {
                if (!voice.Loop && surplus-- > 0)
                    voice.IsCrowdedOut = true;
                if (waitsForClips || voice.Clip.IsReady)
                    voice.AddTo(samples, VolumeFor(voice) * Trim);
            }

            limiter.Process(samples);
            foreach (var recording in recordings)
                recording.Append(samples);
        }
    }

    internal void Start(MixerVoice voice) => starting.Add(voice);

    internal void Forget(Recording recording)
    {
        lock (gate)
            recordings.Remove(recording);
    }

    protected internal override void Settle()
    {
        lock (gate)
        {
            AdmitStarting();
            if (!hasReader && IsListenedTo)
                MixOneFrame();
            foreach (var voice in voices)
                KeepTime(voice);
            voices.RemoveAll(static voice => voice.IsOver && voice.HasDiedAway);
        }
    }

    // Sounds wait for the end of the frame, so that one which is replaced in the same frame is never heard.
    private void AdmitStarting()
    {
        foreach (var voice in starting)
        {
            if (voice.IsOver)
                continue;
            if (IsListenedTo)
                voice.Clip.Warm();
            voices.Add(voice);
            SoundsStarted++;
            Began?.Invoke(voice.Clip);
        }

        starting.Clear();
    }

    private void MixOneFrame()
    {
        samplesOwed += (double)AudioClip.SampleRate / Time.TargetRate;
        var count = (int)samplesOwed;
        samplesOwed -= count;
        if (frame.Length < count)
            frame = new float[count];
        Read(frame.AsSpan(0, count));
    }

    private void KeepTime(MixerVoice voice)
    {
        if (!voice.WasHeard && IsAudible(voice))
        {
            voice.WasHeard = true;
            SoundsHeard++;
        }

        voice.Clip.ReportFault();
        voice.Advance(Time.RealDelta);
        if (!IsListenedTo)
            voice.Skip();
    }

    private bool IsAudible(MixerVoice voice) => voice.IsPlaying && voice.Volume * VolumeFor(voice) > 0;

    private float VolumeFor(MixerVoice voice) => HushesLoops && voice.Loop ? 0 : volume;
}
