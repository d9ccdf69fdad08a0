namespace Pacifolium.Engine;

/// <summary>A component that works with its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    private UiRect? rect;

    public UiRect Rect => rect ??= Owner.Rect;
}
