/*
 * Holds each sample back 64 samples in a ring buffer, so the gain is already falling when a peak
 * comes out; state carries over between calls.
 */
namespace Pacifolium.Engine;

/// <summary>Turns a crowded mix down just ahead of its peaks, and rounds off what still gets through.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.64f;
    private const float Ceiling = 0.7f;
    private const int LookAhead = 64;
    private const float Attack = 4f / LookAhead;
    private const float Release = 1 / (0.09f * AudioClip.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private int cursor;
    private float peak = Threshold;
    private float gain = 1;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            // The Threshold floor keeps the target gain at 1 or below: a peak of 1.28 asks for
            // 0.5.
            peak = Math.Max(Math.Max(Threshold, Math.Abs(sample)), peak - peak * Release);
            // Closes a sixteenth of the gap per sample, leaving about 1.6% after 64, which
            // RoundOff absorbs.
            gain += (Threshold / peak - gain) * Attack;
            (sample, delayed[cursor]) = (RoundOff(delayed[cursor] * gain), sample);
            cursor = (cursor + 1) % LookAhead;
        }
    }

    private static float RoundOff(float sample)
    {
        const float Knee = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        // Bends smoothly from Threshold towards Ceiling: 0.7 becomes about 0.686.
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), sample);
    }
}
