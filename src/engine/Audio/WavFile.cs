/*
 * Writes the header and then each sample as a 16-bit integer in a single pass, since the sizes in
 * the header follow from the sample count.
 */
namespace Pacifolium.Engine;

/// <summary>Writes mono 16-bit WAV files.</summary>
public static class WavFile
{
    private const int HeaderBytes = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * BytesPerSample;
        file.Write("RIFF"u8);
        // Counts the bytes after this field, which are 36 of header and then the data: 100 samples
        // give 236.
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Louder samples are clipped, and the scale is symmetric: -1 becomes -32767, not -32768.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
