/*
 * Visits the chooser's pages, goes to the toys and home again, then restarts under another channel
 * setting to check which entries it leaves.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class ChooserPlay() : Play("shell-select")
{
    public override AppOptions Options => new()
    {
        Channel = """{ "IsShowModeHomepage": "1", "isShowFeedback": true, "isShowMoreGame": true, "isShowPrivacyPolicy": true }""",
    };

    /// <summary>
    /// The options name no scene, so the script waits until the chooser itself is in sight.
    /// </summary>
    protected override void Arrive(Player player) => player.WaitUntil(() => player.Sees("Chooser"), 2);

    protected override void Script(Player player)
    {
        foreach (var page in new[] { "Feedback", "MoreGames", "Privacy" })
        {
            player.Tap(page);
            player.Snap(page);
            // The page's name also builds the path of its close button, as in
            // FeedbackPage/Window/Close.
            player.Tap($"{page}Page/Window/Close");
        }

        player.Tap("Toys");
        player.WaitUntil(() => player.Sees("BUBBLEWRAP"), 1);
        player.CloseInterstitial();
        player.Tap("Home");
        player.WaitUntil(() => player.Sees("Chooser"), 1);

        player.Restart(new() { Scene = "Select", Channel = """{ "isShowMode": "3" }""" });
        player.Expect(player.Sees("PairsLarge") && !player.Sees("Pairs") && !player.Sees("Toys") && !player.Sees("Feedback"));
    }
}
