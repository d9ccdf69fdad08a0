/*
 * Saves and loads whole objects in two kinds of place. The preferences hold text under a key,
 * either JSON or bytes as Base64, and each form must be read back by its own loader; the file
 * methods keep JSON text under a folder and a name. A key or file that is not there gives the
 * type's default value, while text that cannot be parsed throws. File paths are built by Inside,
 * which refuses a name that leads out of the folder.
 */
using System.Text.Json;

/// <summary>Stores an object as JSON or as bytes in the preferences, or as JSON in a file.</summary>
public static class PlayerPrefsSerializer
{
    /// <summary>
    /// PlayerData keeps its state in public fields, which System.Text.Json skips by default.
    /// Without this option the record would be written as an empty object and the progress lost.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// With a value declared as object, the serializer goes by its runtime type, so the fields of
    /// the actual class are written.
    /// </summary>
    public static void SaveByJson(string prefKey, object value) => Prefs.Set(prefKey, JsonSerializer.Serialize(value, Json));

    public static T? LoadByJson<T>(string prefKey) =>
        Prefs.Has(prefKey) ? JsonSerializer.Deserialize<T>(Prefs.GetString(prefKey), Json) : default;

    /// <summary>
    /// The preferences take text, so the bytes are stored as Base64.
    /// </summary>
    public static void Save(string prefKey, object value) =>
        Prefs.Set(prefKey, Convert.ToBase64String(SerializeHelper.SerializeToBinary(value)));

    /// <summary>The stored bytes can make only types that the program has declared.</summary>
    public static T? Load<T>(string prefKey) =>
        Prefs.Has(prefKey) ? SerializeHelper.DeserializeWithBinary<T>(Convert.FromBase64String(Prefs.GetString(prefKey))) : default;

    public static void SaveByJsonFile(string path, string name, object value) =>
        CreateFile(path, name, JsonSerializer.Serialize(value, Json));

    public static T? LoadByJsonFile<T>(string path, string name)
    {
        if (LoadFile(path, name) is not { } text)
            return default;
        Log.Info(text);
        return JsonSerializer.Deserialize<T>(text, Json);
    }

    /// <summary>
    /// Replaces an existing file. The folder must already exist, as it is not created here.
    /// </summary>
    public static void CreateFile(string path, string name, string info) => File.WriteAllText(Inside(path, name), info);

    /// <summary>
    /// A file that does not exist is no error, but a missing folder throws.
    /// </summary>
    public static void DeleteFile(string path, string name) => File.Delete(Inside(path, name));

    /// <summary>
    /// A missing or unreadable file gives null, and so does a name that Inside refuses; CreateFile
    /// and DeleteFile let that exception through.
    /// </summary>
    public static string? LoadFile(string path, string name)
    {
        try
        {
            var text = File.ReadAllText(Inside(path, name));
            Log.Info(text);
            return text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static string Inside(string path, string name)
    {
        // The closing slash matters to the prefix test: without it, a folder named save would also
        // accept a path in save2.
        var folder = Path.GetFullPath(path + "/");
        // Join, unlike Combine, does not let a rooted name replace the folder. GetFullPath then
        // resolves the dots, so ../other.json lands outside and is refused.
        var file = Path.GetFullPath(Path.Join(folder, name));
        return file.StartsWith(folder, StringComparison.Ordinal)
            ? file
            : throw new ArgumentException($"\"{name}\" leads out of its folder.", nameof(name));
    }
}
