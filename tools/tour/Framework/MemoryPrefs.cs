namespace Pacifolium.Tour;

/// <summary>A preference store that outlasts a restart of the game but not the play.</summary>
internal sealed class MemoryPrefs(IReadOnlyDictionary<string, object> stored) : IPrefsStore
{
    public IReadOnlyDictionary<string, object> Load() => stored;

    public void Save(IReadOnlyDictionary<string, object> values) => stored = values;
}
