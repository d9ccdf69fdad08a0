namespace Pacifolium.Shell;

/// <summary>The row of round buttons along the top of every toy.</summary>
public static class OptionsOverlay
{
    public const string Name = "Overlay";

    private const int AboveToys = 100;
    private const float Margin = 44;
    private const float Gap = 24;

    /// <summary>The component sits above the overlay's object, so that it is found and heeded while the menu shows too.</summary>
    public static ControllerOpzioni Build(SceneObject root, ICatalog catalog)
    {
        var options = root.Child("Options").Add(new ControllerOpzioni { volume = true, vibrazione = true });
        var overlay = options.Canvas(AboveToys, Name).Hidden();
        overlay.Require<UiCanvas>().KeepsFingers = true;

        var left = overlay.Row("Left", Gap).Dock(Anchor.TopLeft, Margin, -Margin);
        left.RoundButton("Exit", Icons.Back).OnClick(options.Esci);
        left.RoundButton("Pause", Icons.Pause).OnClick(catalog.AttivaPauseLayerPack, 1);

        var right = overlay.Row("Right", Gap).Dock(Anchor.TopRight, -Margin, -Margin);
        options.btn_ReplayObj = right.RoundButton("Replay", Icons.Replay, Palette.Coral).Inactive();
        options.spriteVolume = right.RoundButton("Sound", Icons.Sound).OnClick(options.ToggleVolume).OffMark();
        options.spriteVibrazione = right.RoundButton("Vibration", Icons.Vibration).OnClick(options.ToggleVibrazione).OffMark();
        return options;
    }
}
