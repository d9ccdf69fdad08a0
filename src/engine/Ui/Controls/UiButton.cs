namespace Pacifolium.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class UiButton : UiControl
{
    public Signal Clicked { get; } = new();

    protected override void Click() => Clicked.Raise();
}
