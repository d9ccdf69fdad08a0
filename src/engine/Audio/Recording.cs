using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>What the mixer puts out from <see cref="Mixer.Record"/> until this is disposed.</summary>
public sealed class Recording : IDisposable
{
    private readonly Mixer mixer;
    private readonly List<float> samples = [];

    internal Recording(Mixer mixer) => this.mixer = mixer;

    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    public void Save(string path) => WavFile.Write(path, Samples);

    public void Dispose() => mixer.Forget(this);

    internal void Append(ReadOnlySpan<float> more) => samples.AddRange(more);
}
