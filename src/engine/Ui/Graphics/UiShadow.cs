namespace Pacifolium.Engine;

/// <summary>A sprite drawn beneath an image, <paramref name="Spread"/> larger on each side and <paramref name="Drop"/> lower.</summary>
public sealed record UiShadow(Sprite Sprite, Color Color, float Spread, float Drop)
{
    internal Rect Under(Rect area) => ((Insets)Spread).Grow(area with { Y = area.Y - Drop });
}
