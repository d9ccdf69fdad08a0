namespace Pacifolium.Kit;

/// <summary>Several clips, fit for a field that is a list or an array.</summary>
public sealed class ClipSet(IEnumerable<AudioClip> clips) : List<AudioClip>(clips)
{
    public static implicit operator AudioClip[](ClipSet set) => [.. set];
}
