namespace Pacifolium.Engine;

/// <summary>Gives the rectangle the size of the text on the same object.</summary>
public sealed class UiTextFit : UiLayout
{
    private const float Tuck = 0.14f;

    /// <summary>A second text, placed by its own anchors, to make room for just under the first.</summary>
    public UiText? Below { get; set; }

    internal override void Arrange()
    {
        if (Owner.Get<UiText>() is not { } text)
            return;
        var size = text.Measure();
        // An empty line below takes no room, so the text stays in the middle.
        if (Below is { Owner.IsActive: true, Text.Length: > 0, Rect.Size: var below })
            size = new(MathF.Max(size.X, below.X), size.Y + below.Y - Tuck * Below.FontSize);
        Hold(size);
    }
}
