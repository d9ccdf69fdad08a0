/*
 * Runs the shell under a channel setting that thins the catalog and brings interstitials, and
 * checks touches, the question before quitting and the logo of each further mode.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class ChannelPlay() : Play("shell-channel")
{
    public override AppOptions Options => WithLogo("1");

    protected override void Script(Player player)
    {
        player.Expect(player.Sees("Interstitial"));
        player.CloseInterstitial();
        player.Snap("thinned");
        player.Expect(player.Sees("BUBBLEWRAP") && !player.Sees("DADI"));

        player.Tap("BUBBLEWRAP");
        var sheet = player.Find<GestoreBubbleWrap>();
        // Tapped before the interstitial is closed, so the bubble must stay whole.
        player.Tap(sheet.bolle[0]);
        player.CloseInterstitial();
        player.Expect(sheet.scoppiate == 0 && player.Sees("Banner"), "no touch passes an interstitial");
        player.Tap("Pause");
        player.CloseInterstitial();
        // Now the pause panel alone covers the toy, and it must hold back touches too; just the
        // tap after Resume may count.
        player.Tap(sheet.bolle[0]);
        player.Tap("Resume");
        player.Expect(sheet.scoppiate == 0, "nor the pause panel that was under one");
        player.Tap(sheet.bolle[0]);
        player.Expect(sheet.scoppiate == 1);

        player.Back();
        player.Snap("quit-question");
        player.Tap("Stay");
        player.Expect(!player.WasAskedToQuit);
        player.Back();
        player.Tap("Quit");
        player.Expect(player.WasAskedToQuit);

        // The mode travels in the options, so each one needs a restart, and the interstitial must
        // be closed before the logo is pictured.
        foreach (var (mode, path) in Controller.Logos.Skip(1))
        {
            player.Restart(WithLogo(mode));
            player.CloseInterstitial();
            player.Snap($"logo-{mode}");
            player.Expect(player.Find("Logo").Require<UiImage>().Sprite == Resources.Require<Sprite>(path));
        }
    }

    /// <summary>
    /// With two dollar signs, doubled braces insert the mode while single ones remain plain JSON.
    /// </summary>
    private static AppOptions WithLogo(string mode) =>
        new() { Scene = "Main", Channel = $$"""{ "isShowModeGame": "1", "isShowModeGameName": "{{mode}}", "isShowFeedback": true }""" };
}
