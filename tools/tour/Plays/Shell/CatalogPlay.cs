/*
 * Walks through the catalog and the controls around a toy: scrolling, sound, pause, back, hint and
 * exit, with a restart in between to see what is kept.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class CatalogPlay() : Play("shell-catalog")
{
    public override AppOptions Options => new() { Scene = "Main" };

    protected override void Script(Player player)
    {
        var scroller = player.Find<UiScrollView>();
        var top = scroller.Content.Owner.Position.Y;
        // The finger stays down for the picture and the check, so the release comes separately and
        // can be shown to open nothing.
        player.Drag((540, 500), (540, 1300), seconds: 0.5f, lift: false);
        player.Snap("scrolled");
        player.Expect(scroller.Content.Owner.Position.Y > top + 100);
        player.Release();
        player.Wait(1);
        player.Expect(player.Sees("Menu"), "a drag opens no tile");

        player.Tap("BUBBLEWRAP");
        player.Wait(0.2f);
        player.Tap("Sound");
        player.Wait(0.2f);
        player.Snap("sound-off");
        PauseAndGoOn(player);

        player.Back();
        player.Expect(player.Sees("Menu") && !player.Sees("Overlay"));
        player.Restart();
        player.Tap("PISELLO");
        player.Wait(0.2f);
        // Another toy is opened after the restart, so the setting must belong to the whole shell
        // and outlast the run.
        player.Expect(player.Sees("Sound/Off") && Mixer.ListenerVolume == 0, "the switch is remembered");

        player.Tap("Hint");
        player.Expect(!player.Sees("Hint"));
        player.Tap("Exit");
        player.WaitUntil(() => player.Sees("Menu"), 1);
    }

    /// <summary>
    /// Taps the same bubble twice: under the pause it must leave the count at 0, and after resuming
    /// bring it to 1, which proves that the bubble was there to be popped.
    /// </summary>
    private static void PauseAndGoOn(Player player)
    {
        var sheet = player.Find<GestoreBubbleWrap>();
        player.Tap("Pause");
        player.Tap(sheet.bolle[0]);
        player.Snap("paused");
        player.Tap("Resume");
        player.Expect(sheet.scoppiate == 0, "no touch reaches a paused toy");
        player.Tap(sheet.bolle[0]);
        player.Expect(sheet.scoppiate == 1);
    }
}
