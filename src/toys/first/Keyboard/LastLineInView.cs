namespace Pacifolium.FirstToys;

/// <summary>Scrolls a text that has outgrown its window, so that its end stays in sight.</summary>
internal sealed class LastLineInView : Component
{
    public UiRect Window = null!;
    public UiRect Text = null!;

    private const float ScrollRate = 16;

    protected override void LateFrame() => Text.AnchoredPosition =
        Vector2.Mix(Text.AnchoredPosition, new(0, MathF.Max(0, Text.Height - Window.Height)), Time.Delta * ScrollRate);
}
