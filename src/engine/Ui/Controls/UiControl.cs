/*
 * Turns pointer calls into a drawing depth from 0 (at rest) to 1 (fully pressed). An allowed press
 * stores the pointer as holder; each frame then moves the depth by whether that pointer is over
 * the control, and the drawn scale and tint follow from it. Subclasses act through Press and
 * Click.
 */
namespace Pacifolium.Engine;

/// <summary>Something to press. While held it is drawn smaller and darker, with no change to the object's own scale.</summary>
public abstract class UiControl : UiComponent, IUiPress
{
    private const float SecondsToSink = 0.06f;
    private const float SecondsToRise = 0.14f;
    private const float DisabledAlpha = 0.5f;
    private UiPointer? holder;
    private float depth;

    public bool IsInteractable { get; set; } = true;

    public float PressedScale { get; set; } = 0.94f;

    /// <summary>How much darker it is drawn while held, 0..1.</summary>
    public float PressedShade { get; set; } = 0.06f;

    public bool FadesWhenDisabled { get; set; } = true;

    /// <summary>
    /// Sliding off ends this without clearing the holder, so sliding back sinks the control again.
    /// </summary>
    public bool IsHeld => holder?.Over?.IsWithin(Owner) ?? false;

    /// <summary>Interactable itself, and in every group above it.</summary>
    public bool CanBeUsed
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { IsEnabled: true, IsInteractable: false })
                    return false;
            }

            return IsInteractable;
        }
    }

    internal float DrawnScale => Maths.Mix(1, PressedScale, depth);

    internal Color DrawnTint =>
        Color.White.Darker(PressedShade * depth).WithAlpha(IsInteractable || !FadesWhenDisabled ? 1 : DisabledAlpha);

    void IUiPress.PointerDown(UiPointer pointer)
    {
        if (!CanBeUsed)
            return;
        holder = pointer;
        Press(pointer);
    }

    void IUiPress.PointerUp(UiPointer pointer) => holder = null;

    void IUiPress.PointerClicked(UiPointer pointer)
    {
        // Asked again here, since the control or a group may have been disabled after the press.
        if (CanBeUsed)
            Click();
    }

    protected virtual void Press(UiPointer pointer) { }

    protected virtual void Click() { }

    /// <summary>
    /// The step is this frame's share of the whole way: 1/60 s over 0.06 s is about 0.28, so
    /// sinking takes four frames.
    /// </summary>
    protected override void Frame() =>
        depth = Maths.Approach(depth, IsHeld ? 1 : 0, Time.RealDelta / (IsHeld ? SecondsToSink : SecondsToRise));

    protected override void Disabled() => (holder, depth) = (null, 0);
}
