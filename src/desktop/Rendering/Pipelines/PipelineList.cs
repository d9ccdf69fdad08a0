using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pacifolium.Desktop;

/// <summary>The pipelines that the game draws with, in the order in which it first needs them, as kept with the program.</summary>
internal static class PipelineList
{
    public const string ResourceName = "pipelines.json";

    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The list that was made by running every play; empty if there is none.</summary>
    public static IReadOnlyList<Pipeline> Kept => field ??= Load();

    public static string Write(IEnumerable<Pipeline> pipelines) =>
        JsonSerializer.Serialize(pipelines, new JsonSerializerOptions(Format) { WriteIndented = true });

    public static string Join(IEnumerable<string> lists)
    {
        var seen = new HashSet<string>();
        return Write(lists.SelectMany(Read).Where(pipeline => seen.Add(JsonSerializer.Serialize(pipeline, Format))));
    }

    public static List<Pipeline> Read(string text) => JsonSerializer.Deserialize<List<Pipeline>>(text, Format) ?? [];

    private static List<Pipeline> Load()
    {
        using var stream = typeof(PipelineList).Assembly.GetManifestResourceStream(ResourceName);
        return stream is null ? [] : Read(new StreamReader(stream).ReadToEnd());
    }
}
