using Pacifolium.App;
using Pacifolium.Platform;

namespace Pacifolium.Tests;

/// <summary>Runs the whole game on a channel whose answers the test chooses.</summary>
public abstract class ShellTest : RuntimeTest
{
    internal FakeActivity Channel { get; } = new();

    protected void OpenWith(string scene, params (string Method, object Answer)[] answers) => OpenWith(new AppOptions { Scene = scene }, answers);

    protected void OpenWith(AppOptions options, params (string Method, object Answer)[] answers)
    {
        foreach (var (method, answer) in answers)
            Channel.Answers[method] = answer;
        StartGame(options, () => Phone.Current.Activity = Channel);
    }

    /// <summary>The placement numbers asked for so far.</summary>
    protected IEnumerable<string> Interstitials() =>
        Channel.Calls.Select(call => call.Split(' ')).Where(words => words[0] == "showInterstitialAd").Select(words => words[1]);
}
