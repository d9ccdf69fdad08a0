using System.Net;
using System.Net.Sockets;
using Pacifolium.Platform;
using Pacifolium.Shell;

namespace Pacifolium.Tests;

public sealed class SuggestionTests : RuntimeTest
{
    private readonly Suggestion sender;

    public SuggestionTests() => sender = MenuDialogs.SuggestionPanel(new SceneObject().Canvas()).Require<Suggestion>();

    [Fact]
    public void ThePanelPutsItselfAway()
    {
        sender.container.IsActive = true;
        Assert.False(sender.container.IsActive);
    }

    [Theory]
    [InlineData(200, "THANK YOU!", false)]
    [InlineData(500, "好&", true)]
    public void OnlyAnAcceptedPostIsThanked(int status, string textAfter, bool mayTryAgain)
    {
        using var server = Listen();
        Submit("好&", server.Prefixes.Single());
        var call = NextCall(server);
        Assert.Equal(("POST", "/Pacifolium/SuggerimentiPacifolium.php"), (call.Request.HttpMethod, call.Request.RawUrl));
        Assert.Equal("Suggestion=%E5%A5%BD%26", new StreamReader(call.Request.InputStream).ReadToEnd());
        call.Response.StatusCode = status;
        call.Response.Close();

        StepUntil(() => sender.textField.Text != "好&" || Logged.Count > 0);
        Run(1.1f);
        Assert.Equal(textAfter, sender.textField.Text);
        Assert.Equal((mayTryAgain, mayTryAgain), (sender.container.IsActive, sender.pulsanteInvia.LocalScale == Vector3.One));
    }

    [Theory]
    [InlineData("a", "", null)]
    [InlineData("ab", "", "names no host")]
    [InlineData("ab", "http://example.invalid", "HTTPS")]
    public void NothingIsSentWithoutTextOrASafeHost(string text, string host, string? logged)
    {
        Submit(text, host);
        Run(2);
        Assert.Equal((text, Vector3.One), (sender.textField.Text, sender.pulsanteInvia.LocalScale));
        Assert.True(logged is null ? Logged.Count == 0 : Logged.Single().Text.Contains(logged));
    }

    private static HttpListener Listen()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var server = new HttpListener { Prefixes = { $"http://{probe.LocalEndpoint}/" } };
        probe.Stop();
        server.Start();
        return server;
    }

    private HttpListenerContext NextCall(HttpListener server)
    {
        var arrival = server.GetContextAsync();
        StepUntil(() => arrival.IsCompleted);
        return arrival.Result;
    }

    private void Submit(string text, string host)
    {
        // Disabled, the sender leaves its panel showing and its button still works.
        sender.IsEnabled = false;
        sender.container.IsActive = true;
        sender.textField.Text = text;
        Prefs.Set(SuggestionPost.HostKey, host);
        sender.pulsanteInvia.Require<UiButton>().Clicked.Raise();
    }

    private void StepUntil(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return isDone();
        },
        TimeSpan.FromSeconds(30)));
}
