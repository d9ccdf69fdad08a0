/*
 * Starts with an older version stored, closes the bulletin, gives both answers to the rating
 * prompt and restarts to see that the bulletin stays away.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class NewsPlay() : Play("shell-news")
{
    public override AppOptions Options => new() { Scene = "Main" };

    public override Dictionary<string, object> StoredPrefs => new() { ["CurrentVersion"] = "0.9" };

    protected override void Script(Player player)
    {
        player.Expect(player.Find<BulletinBoard>().versione.Text == BulletinBoard.AppVersion);
        player.Tap("Bulletin/Window/Close");
        // The second pass must replace the stored 2 with 1, which also shows that an earlier
        // answer does not keep the prompt from opening.
        foreach (var (button, stored) in new[] { ("No", 2), ("Yes", 1) })
        {
            player.Tap("Rate");
            player.Snap("rating");
            player.Tap(button);
            player.Expect(Prefs.GetInt("rated") == stored && !player.Sees("RatePrompt"));
        }

        player.Restart();
        player.Expect(!player.Sees("Bulletin"), "the board shows once");
    }
}
