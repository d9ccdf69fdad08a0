namespace Pacifolium.Platform;

/// <summary>The form post that carries a suggestion to the maker. A run may replace the way it goes out.</summary>
public sealed class SuggestionPost : RuntimeSystem
{
    /// <summary>The preference that holds the web host, such as "example.org". There is none by default.</summary>
    public const string HostKey = "suggestionHost";

    public const string Script = "/Pacifolium/SuggerimentiPacifolium.php";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public static SuggestionPost Current => Runtime.System<SuggestionPost>();

    /// <summary>Sends the request; the task ends when the request has, however it went.</summary>
    public Func<HttpRequestMessage, Task> Transport { get; set; } = OverTheNetwork;

    /// <summary>A task that fails when the post could not be made; the reply itself is never read.</summary>
    public Task Send(string host, string suggestion)
    {
        try
        {
            return Transport(Request(host, suggestion));
        }
        catch (InvalidOperationException exception)
        {
            return Task.FromException(exception);
        }
    }

    /// <summary>Only HTTPS, so that the player's text never crosses the network in the clear.</summary>
    public static HttpRequestMessage Request(string host, string suggestion)
    {
        if (host == "")
            throw new InvalidOperationException($"The preference \"{HostKey}\" names no host.");
        var address = new Uri(new Uri(host.Contains("://", StringComparison.Ordinal) ? host : $"https://{host}"), Script);
        if (address.Scheme != Uri.UriSchemeHttps)
            throw new InvalidOperationException("A suggestion goes only over HTTPS.");
        return new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent([new("Suggestion", suggestion)]) };
    }

    private static async Task OverTheNetwork(HttpRequestMessage request)
    {
        using var client = new HttpClient { Timeout = Patience };
        using (request)
            (await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false)).Dispose();
    }
}
