namespace Pacifolium.Kit;

/// <summary>A two-pole filter that stays stable while its frequency is swept.</summary>
internal sealed class SoundFilter
{
    private const float HighestHertz = 0.45f * Sound.Rate;

    // Keeps a ringing filter out of the subnormal numbers, which are very slow.
    private const float Floor = 1e-20f;

    private readonly float damping;
    private float slope;
    private float feedback;
    private float bandState;
    private float lowState;

    public SoundFilter(float hertz, float resonance)
    {
        damping = 1 / resonance;
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Sound.Rate);
        feedback = 1 / (1 + slope * (slope + damping));
    }

    public Bands Next(float sample)
    {
        var high = (sample + Floor - (slope + damping) * bandState - lowState) * feedback;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return new Bands(low, band * damping, high);
    }

    public readonly record struct Bands(float Low, float Band, float High);
}
