namespace Pacifolium.Platform;

/// <summary>The form post that carries a suggestion to the maker.</summary>
public static class SuggestionPost
{
    /// <summary>The preference that holds the web host, such as "example.org". There is none by default.</summary>
    public const string HostKey = "suggestionHost";

    private const string Script = "/Pacifolium/SuggerimentiPacifolium.php";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>The task fails unless the host accepted the text.</summary>
    public static async Task Send(string host, string suggestion)
    {
        var address = AddressOn(host);
        using var client = new HttpClient(new HttpClientHandler { UseProxy = !address.IsLoopback }) { Timeout = Patience };
        using var request = new HttpRequestMessage(HttpMethod.Post, address);
        request.Content = new FormUrlEncodedContent([new("Suggestion", suggestion)]);
        using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        reply.EnsureSuccessStatusCode();
    }

    private static Uri AddressOn(string host)
    {
        if (host == "")
            throw new InvalidOperationException($"The preference \"{HostKey}\" names no host.");
        var address = new Uri(new Uri(host.Contains("://", StringComparison.Ordinal) ? host : $"https://{host}"), Script);
        return address.Scheme == Uri.UriSchemeHttps || address.IsLoopback
            ? address
            : throw new InvalidOperationException("Only a host on this computer may do without HTTPS.");
    }
}
