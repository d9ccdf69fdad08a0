using System.Text.Json;

namespace Pacifolium.Platform;

/// <summary>Reads a local channel's answers: one JSON object whose keys are the SDK's question methods.</summary>
public static class ChannelFile
{
    private const string Configuration = "getSDKConf";

    private static readonly string[] TextQuestions =
        ["IsShowModeHomepage", "isShowMode", "isShowModeGame", "isShowModeGameName", "getApkChannel", Configuration];

    private static readonly string[] FlagQuestions = ["isShowAdButton", "isShowFeedback", "isShowMoreGame", "isShowPrivacyPolicy"];

    /// <exception cref="JsonException">The text is not such an object; the message says why.</exception>
    public static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new() { AllowDuplicateProperties = false });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds something else.");
        try
        {
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Answer(entry.Name, entry.Value));
        }
        catch (InvalidOperationException exception)
        {
            // Half of a surrogate pair passes the parser, and fails only when it is read.
            throw new JsonException(exception.Message, exception);
        }
    }

    private static object Answer(string question, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String when TextQuestions.Contains(question) => value.GetString()!,
        JsonValueKind.Object when question == Configuration => value.GetRawText(),
        JsonValueKind.True or JsonValueKind.False when FlagQuestions.Contains(question) => value.GetBoolean(),
        _ when TextQuestions.Contains(question) => throw new JsonException($"\"{question}\" takes a text in quotes."),
        _ when FlagQuestions.Contains(question) => throw new JsonException($"\"{question}\" takes true or false."),
        _ => throw new JsonException(
            $"\"{JsonEncodedText.Encode(question)}\" is not a question. "
            + $"Allowed: {string.Join(", ", [.. TextQuestions, .. FlagQuestions])}."),
    };
}
