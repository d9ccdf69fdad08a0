namespace Pacifolium.FirstToys;

/// <summary>Fades a ripple as it widens, so that all its frames can share one picture.</summary>
public sealed class RippleFade : Component
{
    public SpriteRenderer Rings = null!;
    public float Widest;

    protected override void LateFrame() =>
        Rings.Color = Color.White.WithAlpha(MathF.Sqrt(Maths.Clamp01(1 - Rings.Sprite!.Size.X / Widest)));
}
