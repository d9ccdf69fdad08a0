namespace Pacifolium.Engine;

/// <summary>Where preferences are kept between runs. Values are ints, floats or strings.</summary>
public interface IPrefsStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes a snapshot at the end of a frame that changed something. It must return at once.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>The preference store: whole numbers and texts by key.</summary>
public static class Prefs
{
    private static PrefsTable Table => Runtime.Current.Prefs;

    public static bool Has(string key) => Table.Get(key) != null;

    public static int GetInt(string key, int otherwise = 0) => Table.Get(key) as int? ?? otherwise;

    public static string GetString(string key, string otherwise = "") => Table.Get(key) as string ?? otherwise;

    public static void Set(string key, int value) => Table.Set(key, value);

    public static void Set(string key, string value) => Table.Set(key, value);

    public static void Remove(string key) => Table.Remove(key);
}
