namespace Pacifolium.Shell;

/// <summary>The pause overlay. While it shows, the toy behind it stands still, stops humming and feels no finger.</summary>
public sealed class PausePanel : Component
{
    private float timeScale;

    /// <summary>Adds the panel, hidden, and returns its slogan line.</summary>
    public static UiText Build(SceneObject overlay, ICatalog catalog, Theme theme, ShareMio sharer, out SceneObject panel)
    {
        var window = overlay.Modal("Paused", 860, 1160);
        window.Require<UiImage>().Color = theme.Card;
        window.Icon("Emblem", theme.Emblem, 360).Pin(0, 350);
        window.Label("Title", theme.PauseTitle, 60, theme.Ink).Pin(0, 105);
        panel = window.Parent!.Hidden();
        var pause = panel.Add<PausePanel>();
        window.PillButton("Resume", ("继续", "Go on"), Icons.Play, theme.Accent, 740).Pin(0, -270).OnClick(pause.Close);
        window.PillButton("Menu", ("全部玩具", "All toys"), Icons.Grid, Palette.Amber, 400).Pin(-170, -440)
            .OnClick(catalog.CreaScena, CatalogKeys.Menu);

        // The panel goes first, so that the picture shows the toy.
        window.PillButton("Share", ("分享", "Share"), Icons.Share, Palette.Linen, 316).Pin(212, -440)
            .OnClick(pause.Close).OnClick(sharer.Share);
        return window.Label("Slogan", "", 38, Color.Mix(theme.Accent, theme.Ink, 0.45f)).Sized(780, 150).Pin(0, -75);
    }

    public void Close() => Owner.IsActive = false;

    protected override void Enabled()
    {
        (timeScale, Time.Scale) = (Time.Scale, 0);
        Input.UiOnlyHolds++;
        Mixer.Current.HushesLoops = true;
    }

    /// <summary>Also runs when the whole overlay is hidden, and must not come back with it over the next toy.</summary>
    protected override void Disabled()
    {
        Time.Scale = timeScale;
        Input.UiOnlyHolds--;
        Mixer.Current.HushesLoops = false;
        Close();
    }
}
