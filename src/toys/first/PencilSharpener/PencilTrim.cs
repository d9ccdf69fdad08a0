namespace Pacifolium.FirstToys;

/// <summary>Keeps the eraser and the shadow with the pencil, and gives each new pencil the next colour.</summary>
public sealed class PencilTrim : Component
{
    public SceneObject Body = null!;
    public SceneObject Eraser = null!;
    public SceneObject Shadow = null!;
    public Material Lacquer = null!;

    private int colour = 1;

    public void Repaint() => Lacquer.Color = Palette.Rainbow[colour++ * 5 % Palette.Rainbow.Count];

    protected override void LateFrame()
    {
        Eraser.LocalPosition = new(0, 0, Body.LocalScale.Z);
        Shadow.Position = Owner.Position.WithY(Shadow.Position.Y);
    }
}
