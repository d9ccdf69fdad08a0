/*
 * Runs one script against the layouts v1 to v5, each play giving a layout name and the matching
 * controller type. The script opens a toy, pauses it, returns to the menu and hands over to
 * Browse, which scrolls a list unless overridden. LagoonPlay overrides it to turn pages.
 */
using Pacifolium.App;
using Pacifolium.Shell;

namespace Pacifolium.Tour;

/// <summary>Opens a toy from one of the five further layouts, pauses it, comes back and browses.</summary>
internal abstract class VariantPlay<T>(string layout) : Play($"shell-{layout}")
    where T : VariantController<T>, new()
{
    public override AppOptions Options => new() { Scene = "Main", Layout = layout };

    protected override void Script(Player player)
    {
        var catalog = player.Find<T>();
        player.Tap("BUBBLEWRAP");
        player.Wait(0.2f);
        player.Expect(catalog.scenaAttiva != null && !player.Sees("Hint"));
        player.Tap("Pause");
        player.Snap("paused");
        player.Expect(catalog.TitleText.Text != "");
        player.Tap("Paused/Window/Menu");
        player.Expect(catalog.menu.IsActive && catalog.scenaAttiva == null);
        Browse(player, catalog);
        // Browse has just dragged across the menu, so a menu that is still active shows that
        // letting go did not count as a tap on a tile.
        player.Expect(catalog.menu.IsActive, "a drag opens no tile");
    }

    /// <summary>
    /// An override must release any drag it holds and end with the menu active, because Script
    /// checks that next.
    /// </summary>
    protected virtual void Browse(Player player, T catalog)
    {
        var content = player.Find<UiScrollView>().Content.Owner;
        var top = content.Position.Y;
        // With lift: false the drag stays held, so the picture and the position are taken before
        // Release lets the content go.
        player.Drag((540, 400), (540, 1400), seconds: 0.6f, lift: false);
        player.Snap("scrolled");
        player.Expect(content.Position.Y > top + 100);
        player.Release();
        player.Wheel(-200);
        player.Wait(1.5f);
    }
}

internal sealed class ShelvesPlay() : VariantPlay<ControllerV1>("v1");

internal sealed class LagoonPlay() : VariantPlay<ControllerV2>("v2")
{
    protected override void Browse(Player player, ControllerV2 catalog)
    {
        // FindIndex returns the first active dot, or -1 if none is lit, so a result of 1 also
        // proves that dot 0 is dark.
        int Lit() => catalog.point.FindIndex(dot => dot.IsActive);
        player.Drag((900, 900), (400, 900), lift: false);
        player.Snap("swiping");
        player.Release();
        player.Wait(0.4f);
        player.Expect(Lit() == 1 && MathF.Abs(player.Find("Page1").Position.X - 540) < 1);
        player.Tap("Dot0");
        player.Expect(Lit() == 0);
        // The tap was on Dot0, so the pointer moves to the center before the wheel turns.
        player.MoveTo(Spot.Center);
        player.Wheel(-1);
        player.Wait(1);
        player.Expect(Lit() == 1, "a notch of the wheel turns one page");
    }
}

internal sealed class TrackPlay() : VariantPlay<ControllerV3>("v3");

internal sealed class WashingLinePlay() : VariantPlay<ControllerV4>("v4");

internal sealed class NightPlay() : VariantPlay<ControllerV5>("v5");
