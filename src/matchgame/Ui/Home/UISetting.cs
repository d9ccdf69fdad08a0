/// <summary>The settings panel.</summary>
public sealed class UISetting : Component
{
    /// <summary>
    /// The click handlers come from UIHelper.InitUISetting, not from this component.
    /// </summary>
    public UiButton AudioButton = null!;
    public UiButton VibrateButton = null!;
}
