namespace Pacifolium.SecondToys;

/// <summary>Keeps a painted shadow flat on the lake, however its parent bobs and rocks.</summary>
public sealed class OnTheWater : Component
{
    private const float Level = 0.02f;

    protected override void LateFrame() => (Owner.Position, Owner.Rotation) = (Owner.Parent!.Position.WithY(Level), Quaternion.Identity);
}
