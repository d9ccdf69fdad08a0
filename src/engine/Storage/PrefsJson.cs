using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pacifolium.Engine;

/// <summary>What a preference file holds: the values that can be used, and the text of each key whose value cannot.</summary>
internal sealed record PrefsText(Dictionary<string, object> Values, IReadOnlyDictionary<string, string> Unusable);

/// <summary>The preference file's format: one flat JSON object of numbers and texts.</summary>
internal static class PrefsJson
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values) => JsonSerializer.SerializeToUtf8Bytes(values, Readable);

    /// <summary>None if the text is not a JSON object. A key whose value is neither a number nor a text costs only itself.</summary>
    public static PrefsText? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            var unusable = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values.Remove(entry.Name);
                unusable.Remove(entry.Name);
                if (Value(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    unusable[entry.Name] = entry.Value.GetRawText();
            }

            return new(values, unusable);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? Value(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // A text that is not valid Unicode.
            return null;
        }
    }
}
