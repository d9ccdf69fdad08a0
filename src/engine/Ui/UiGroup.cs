namespace Pacifolium.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class UiGroup : Component, IFading
{
    public float Alpha { get; set; } = 1;

    public bool IsInteractable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
