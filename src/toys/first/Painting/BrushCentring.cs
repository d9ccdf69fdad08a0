namespace Pacifolium.FirstToys;

/// <summary>Shifts the painted surface by half a brush, so that a stamp hung from its corner lands right under the finger.</summary>
public sealed class BrushCentring : Component
{
    public Pennello Painter = null!;
    public int TexelsPerUnit;

    protected override void LateFrame() =>
        Owner.LocalPosition = new Vector3(Painter.Brush.Width, Painter.Brush.Height, 0) / (2 * TexelsPerUnit);
}
