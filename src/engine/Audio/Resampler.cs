namespace Pacifolium.Engine;

/// <summary>Reads between samples with a windowed sinc, so that a change of pitch adds no hiss or false tones.</summary>
public static class Resampler
{
    private const int Reach = 8;
    private const int StepsPerSample = 512;
    private const float WidestKernel = 4;

    private static readonly float[] Kernel = MakeKernel();

    /// <summary>The value at <paramref name="position"/> for a reader that moves <paramref name="speed"/> samples a step.</summary>
    public static float Read(ReadOnlySpan<float> samples, double position, float speed, bool loop)
    {
        var whole = (int)position;
        if (speed == 1 && whole == position)
            return At(samples, whole, loop);

        // A faster reader needs a wider kernel, to drop what would fold back from above half the sample rate.
        var width = Math.Clamp(speed, 1, WidestKernel);
        var reach = (int)(Reach * width);
        var fraction = (float)(position - whole);
        var steps = StepsPerSample / width;
        var sum = 0f;
        for (var offset = 1 - reach; offset <= reach; offset++)
            sum += At(samples, whole + offset, loop) * Kernel[(int)(MathF.Abs(offset - fraction) * steps + 0.5f)];
        return sum / width;
    }

    private static float At(ReadOnlySpan<float> samples, int index, bool loop)
    {
        if ((uint)index < (uint)samples.Length)
            return samples[index];
        return loop ? samples[(index % samples.Length + samples.Length) % samples.Length] : 0;
    }

    private static float[] MakeKernel()
    {
        var kernel = new float[Reach * StepsPerSample + 2];
        kernel[0] = 1;
        for (var i = 1; i < Reach * StepsPerSample; i++)
        {
            var x = Math.PI * i / StepsPerSample;
            var window = 0.42 + 0.5 * Math.Cos(x / Reach) + 0.08 * Math.Cos(2 * x / Reach);
            kernel[i] = (float)(Math.Sin(x) / x * window);
        }
        return kernel;
    }
}
