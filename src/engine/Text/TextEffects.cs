namespace Pacifolium.Engine;

/// <summary>An outline and a shadow behind text. Lengths are fractions of the font size.</summary>
public readonly record struct TextEffects(
    Color Outline, float OutlineWidth = 0.07f, Color Shadow = default, Vector2 ShadowOffset = default);
