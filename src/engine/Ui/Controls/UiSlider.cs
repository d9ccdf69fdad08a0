/*
 * Maps a pointer's place across the rectangle to a number from Min to Max, and shows it on an
 * optional bar and handle. Presses and drags share one path, through Press into the Value setter,
 * which redraws before it tells listeners.
 */
namespace Pacifolium.Engine;

/// <summary>A value chosen by pressing or dragging along the rectangle's width.</summary>
public sealed class UiSlider : UiControl, IUiDrag
{
    [Copied]
    private float current;

    public UiSlider() => (PressedScale, PressedShade) = (1, 0);

    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Its fill amount follows the value.</summary>
    public UiImage? Bar { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            // Rounding comes before clamping, so a bound that is not whole still holds: with Max
            // 2.5, 2.8 rounds to 3 and ends as 2.5.
            current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Show();
            if (current != before)
                Changed.Raise(current);
        }
    }

    void IUiDrag.Drag(UiPointer pointer)
    {
        if (CanBeUsed)
            Press(pointer);
    }

    protected override void Press(UiPointer pointer)
    {
        var x = Rect.ScreenToLocal(pointer.Position).X;
        // NaN would pass through the clamp and be stored, so such a point leaves the value alone.
        if (float.IsFinite(x))
            Value = Maths.Mix(Min, Max, Maths.Fraction(Rect.Area.X, Rect.Area.Max.X, x));
    }

    protected override void Wake() => Show();

    private void Show()
    {
        var fraction = Maths.Fraction(Min, Max, current);
        Bar?.FillAmount = fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(fraction, 0.5f);
    }
}
