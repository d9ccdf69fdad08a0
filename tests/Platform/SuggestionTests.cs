/*
 * Checks the suggestion panel from the button press to the thanks. The constructor builds the
 * panel, replaces the transport with one that records the request, and sets a host. A post stays
 * open until the test completes the finished task, so what the panel does while waiting can be
 * looked at.
 */
using Pacifolium.Platform;
using Pacifolium.Shell;

namespace Pacifolium.Tests.Platform;

public sealed class SuggestionTests : RuntimeTest
{
    private readonly Suggestion sender;
    private readonly List<HttpRequestMessage> posted = [];
    private readonly TaskCompletionSource finished = new();

    public SuggestionTests()
    {
        sender = MenuDialogs.SuggestionPanel(new SceneObject().Canvas()).Require<Suggestion>();
        SuggestionPost.Current.Transport = request =>
        {
            posted.Add(request);
            return finished.Task;
        };
        Prefs.Set(SuggestionPost.HostKey, "example.org");
    }

    [Fact]
    public void ThePanelPutsItselfAway()
    {
        sender.container.IsActive = true;
        // While the sender is enabled its panel goes away within the assignment itself, with no
        // frame in between.
        Assert.False(sender.container.IsActive);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 0)]
    [InlineData("ab", 1)]
    public void OnlyATextOfTwoCharactersOrMoreIsSent(string text, int posts)
    {
        Submit(text);
        finished.SetResult();
        Run(2);
        Assert.Equal(posts, posted.Count);
        // A text that is too short stays in the field with the panel open; a sent one is replaced
        // by the thanks, and the panel has closed by then.
        Assert.Equal(posts == 0 ? text : "THANK YOU!", sender.textField.Text);
        Assert.Equal(posts == 0, sender.container.IsActive);
    }

    [Fact]
    public async Task TheTextIsPostedAsOneFieldToTheMakersScript()
    {
        Submit("好&");
        var request = Assert.Single(posted);
        Assert.Equal(HttpMethod.Post, request.Method);
        Assert.Equal("https://example.org/Pacifolium/SuggerimentiPacifolium.php", request.RequestUri!.ToString());
        // The character takes three UTF-8 bytes, and the ampersand is escaped so that it does not
        // start a second field.
        Assert.Equal("Suggestion=%E5%A5%BD%26", await request.Content!.ReadAsStringAsync());
    }

    [Theory]
    [InlineData("reply")]
    [InlineData("no network")]
    public void ThePlayerIsThankedWhenThePostEndsHoweverItWent(string outcome)
    {
        Submit("ab");
        Run(0.25f);
        // The button shrinks along a cosine for half a second: halfway its scale is cos(45°),
        // about 0.71, and at the end it is zero.
        Assert.Equal(MathF.Cos(MathF.PI / 4), sender.pulsanteInvia.LocalScale.X, 0.03f);
        Run(0.25f);
        Assert.Equal(Vector3.Zero, sender.pulsanteInvia.LocalScale);
        Run(1);
        // The post is still open, so the text has not been replaced yet.
        Assert.Equal("ab", sender.textField.Text);

        if (outcome == "reply")
            finished.SetResult();
        else
            finished.SetException(new HttpRequestException(outcome));
        Step(2);
        Assert.Equal("THANK YOU!", sender.textField.Text);

        // The thanks stay for a second of game time.
        Time.Scale = 0.5f;
        // At half speed 1.9 seconds are only 0.95 of game time; the next 0.15 bring it to 1.025.
        Run(1.9f);
        Assert.True(sender.container.IsActive);
        Run(0.15f);
        Assert.False(sender.container.IsActive);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://example.org")]
    public void NoHostOrAnUnsafeOneSendsNothingYetStillThanks(string host)
    {
        Prefs.Set(SuggestionPost.HostKey, host);
        Submit("ab");
        Run(1.2f);
        Assert.Empty(posted);
        Assert.Equal(("THANK YOU!", false), (sender.textField.Text, sender.container.IsActive));
    }

    private void Submit(string text)
    {
        // Disabled, the sender leaves its panel showing and its button still works.
        sender.IsEnabled = false;
        sender.container.IsActive = true;
        sender.textField.Text = text;
        sender.pulsanteInvia.Require<UiButton>().Clicked.Raise();
    }
}
