/*
 * Loads preferences once, answers reads from memory, and saves a copy only after a change; with a
 * null store it starts empty and saves nothing.
 */
namespace Pacifolium.Engine;

/// <summary>The preferences of a run, handed to their store whenever they have changed.</summary>
internal sealed class PrefsTable(IPrefsStore? store)
{
    private readonly Dictionary<string, object> values = store == null ? [] : new(store.Load());
    private bool hasChanged;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        hasChanged |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Remove(string key) => hasChanged |= values.Remove(key);

    public void HandOver()
    {
        if (hasChanged)
            store?.Save(new Dictionary<string, object>(values));
        // Cleared after the save, so an exception from Save leaves the change pending.
        hasChanged = false;
    }
}
