namespace Pacifolium.SecondToys;

/// <summary>Shows as much of a hanging picture as its roller has let out.</summary>
public sealed class ScrollSheet : Component
{
    public SceneObject Roller = null!;
    public float FullLength;

    protected override void LateFrame()
    {
        var length = Owner.Position.Y - Roller.Position.Y;
        var share = length / FullLength;
        var material = Owner.Require<Renderer>().OwnMaterial;
        Owner.LocalScale = new(1, length, 1);
        (material.Tiling, material.Offset) = (new(1, share), new(0, 1 - share));
    }
}
