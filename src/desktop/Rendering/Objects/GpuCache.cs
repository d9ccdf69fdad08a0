using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>Keeps the GL side of assets for as long as they go on being drawn.</summary>
internal sealed class GpuCache<TKey, TValue>(Gpu gpu, Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), 0);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = gpu.Picture;
            return entry.Value;
        }
    }

    /// <summary>Frees what has missed more than this many pictures.</summary>
    public void FreeIdle(int pictures)
    {
        foreach (var (key, entry) in entries)
        {
            if (gpu.Picture - entry.LastUsed > pictures)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
