namespace Pacifolium.FirstToys;

/// <summary>Lights a key for as long as its bar stands.</summary>
internal sealed class KeyLamp : Component
{
    public UiRect Bar = null!;
    public UiImage Lamp = null!;

    private const float FullHeight = 260;

    protected override void LateFrame() => Lamp.Color = Lamp.Color.WithAlpha(0.85f * Maths.Clamp01(Bar.Height / FullHeight));
}
