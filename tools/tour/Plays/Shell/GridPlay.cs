/*
 * Scrolls the grid layout to its last row and back, opens a toy from a row's button, then goes
 * back and taps Esci.
 */
using KVB;
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class GridPlay() : Play("shell-grid")
{
    public override AppOptions Options => new() { Scene = "Main", Layout = "grid" };

    protected override void Script(Player player)
    {
        var list = player.Find<UiListView>();
        player.Flick((540, 400), (540, 1400), seconds: 0.3f);
        player.Wait(1);
        player.Snap("scrolled");
        player.Wheel(-100);
        player.Wait(1);
        player.Expect(list.Rows[^1].Index == 31);
        // The last row already has index 31, yet fewer than ten items may exist, inactive ones
        // included.
        player.Expect(list.Owner.GetAllBelow<GameItems>(includeInactive: true).Count < 10, "rows are recycled");

        // The wheel returns by the same 100, so that Rows[2] comes from the start of the list.
        player.Wheel(100);
        player.Wait(1);
        player.Tap(list.Rows[2].Owner.Require("btn_right"));
        player.Wait(0.3f);
        player.Snap("opened");
        player.Expect(player.Reported is ["DADI"]);
        player.Back();
        player.Tap("Esci");
        player.WaitUntil(() => Prefs.GetInt("accensioni") == 2, 1);
    }
}
