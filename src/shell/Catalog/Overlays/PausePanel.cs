namespace Pacifolium.Shell;

/// <summary>The pause overlay. While it shows, the toy behind it stands still and feels no finger.</summary>
public sealed class PausePanel : Component
{
    private float timeScale;

    /// <summary>Adds the panel, hidden, and returns its slogan line.</summary>
    public static UiText Build(SceneObject overlay, ICatalog catalog, out SceneObject panel)
    {
        var window = overlay.Modal("Paused", 860, 1160);
        window.Icon("Cairn", Brand.Cairn, 360).Pin(0, 350);
        window.Label("Title", ("歇一会儿", "Take a breath"), 60).Pin(0, 105);
        panel = window.Parent!.Hidden();
        var pause = panel.Add<PausePanel>();
        window.PillButton("Resume", ("继续", "Go on"), Icons.Play, Palette.Teal).Pin(0, -270).OnClick(pause.Close);
        window.PillButton("Menu", ("全部玩具", "All toys"), Icons.Grid, Palette.Amber).Pin(0, -440)
            .OnClick(catalog.CreaScena, CatalogKeys.Menu);
        return window.Label("Slogan", "", 42, Palette.Teal.Darker(0.35f)).Sized(720, 150).Pin(0, -75);
    }

    public void Close() => Owner.IsActive = false;

    protected override void Enabled()
    {
        (timeScale, Time.Scale) = (Time.Scale, 0);
        Input.UiOnlyHolds++;
    }

    /// <summary>Also runs when the whole overlay is hidden, and must not come back with it over the next toy.</summary>
    protected override void Disabled()
    {
        Time.Scale = timeScale;
        Input.UiOnlyHolds--;
        Close();
    }
}
