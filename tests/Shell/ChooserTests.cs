/*
 * Checks the start chooser, the scene run by Select, from the channel's answers to the buttons
 * they show and on to what a click does. The answers must be set before the game starts, so each
 * test passes them to OpenWith, steps once and then looks at the buttons. A start button changes
 * the scene, while a page button makes a call on the channel.
 */
using Pacifolium.Platform;

namespace Pacifolium.Tests.AppShell;

public sealed class ChooserTests : ShellTest
{
    /// <summary>
    /// Mode "3" swaps both usual start buttons for the large pairs button, and "2" keeps only the
    /// toys. "1" and "4" give the same result.
    /// </summary>
    [Theory]
    [InlineData("1", true, true, false)]
    [InlineData("2", true, false, false)]
    [InlineData("3", false, false, true)]
    [InlineData("4", true, true, false)]
    public void TheShowModeChoosesTheStartButtons(string mode, bool toys, bool pairs, bool bigPairs)
    {
        OpenWith(SceneNames.Chooser, ("isShowMode", mode));
        Step();
        var chooser = Scenes.Find<Select>()!;
        Assert.Equal(
            (true, toys, pairs, bigPairs),
            (chooser.UIStartGame.IsActive, chooser.SendavoButton.Owner.IsActive, chooser.OrlimbeButton.Owner.IsActive,
                chooser.OrlimbeBigButton.Owner.IsActive));
        Assert.Contains("showBannerAd BOTTOM", Channel.Calls);
        // No page flag was answered here, so all three page buttons must be off.
        Assert.False(chooser.FeedBackButton.Owner.IsActive || chooser.MoreGameButton.Owner.IsActive || chooser.PrivateButton.Owner.IsActive);
    }

    /// <summary>
    /// Each mode is one that shows the button in its row: "3" for the large pairs, "2" for the
    /// toys.
    /// </summary>
    [Theory]
    [InlineData("3", "PairsLarge", SceneNames.MatchGame)]
    [InlineData("2", "Toys", SceneNames.Catalog)]
    public void AStartButtonLeavesForItsEdition(string mode, string button, string scene)
    {
        OpenWith(SceneNames.Chooser, ("isShowMode", mode));
        Step();
        Scenes.FindObject(button)!.Require<UiButton>().Clicked.Raise();
        Step(3);
        Assert.Equal(scene, Scenes.Active.Name);
    }

    [Fact]
    public void AFlagShowsItsPageButtonWhichOpensThePageOnce()
    {
        OpenWith(SceneNames.Chooser, ("isShowMode", "3"), ("isShowMoreGame", true));
        Step();
        var chooser = Scenes.Find<Select>()!;
        Assert.Equal((true, false), (chooser.MoreGameButton.Owner.IsActive, chooser.FeedBackButton.Owner.IsActive));
        chooser.MoreGameButton.Clicked.Raise();
        // Matches by prefix, so a call with arguments would count too; no call or a second one
        // fails.
        Assert.Single(Channel.Calls, call => call.StartsWith("showMoreGame", StringComparison.Ordinal));
    }

    [Fact]
    public void EachPageButtonOpensItsOwnPage()
    {
        OpenWith(SceneNames.Chooser, ("isShowFeedback", true), ("isShowPrivacyPolicy", true), ("isShowMoreGame", true));
        Step();
        var chooser = Scenes.Find<Select>()!;
        Channel.Calls.Clear();
        foreach (var button in new[] { chooser.FeedBackButton, chooser.PrivateButton, chooser.MoreGameButton })
        {
            // Raise would reach the handler of a hidden button as well, so visibility needs its
            // own check.
            Assert.True(button.Owner.IsActive);
            button.Clicked.Raise();
        }

        Assert.Equal(["showFeedback", "showPrivacyPolicy", "showMoreGame"], Channel.Calls);
    }
}
