namespace Pacifolium.Engine;

/// <summary>A mono sound whose name and length are known at once and whose samples are made when first needed.</summary>
public class AudioClip : Asset
{
    public const int SampleRate = 48000;

    private readonly Lazy<float[]> samples;
    private Exception? fault;
    private int warming;

    /// <param name="render">Makes exactly <paramref name="sampleCount"/> samples. It may run on any thread.</param>
    public AudioClip(string name, int sampleCount, Func<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        Name = name;
        SampleCount = sampleCount;
        samples = new Lazy<float[]>(() => Make(render));
        if (Mixer.AnyoneListens)
            Warm();
    }

    public int SampleCount { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Starts making the samples in the background.</summary>
    public void Warm()
    {
        if (Interlocked.Exchange(ref warming, 1) == 0)
            Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;

    /// <summary>Logs, once, why the clip is silent if its recipe failed.</summary>
    internal void ReportFault()
    {
        if (Interlocked.Exchange(ref fault, null) is { } failure)
            Log.Error($"The sound \"{Name}\" could not be made: {failure}");
    }

    private float[] Make(Func<float[]> render)
    {
        try
        {
            var made = render();
            if (made.Length != SampleCount || !Array.TrueForAll(made, float.IsFinite))
                throw new InvalidDataException($"Expected {SampleCount} finite samples.");
            return made;
        }
        catch (Exception exception)
        {
            // This may be the device's thread, which must survive; the mixer reports it.
            fault = exception;
            return new float[SampleCount];
        }
    }
}
