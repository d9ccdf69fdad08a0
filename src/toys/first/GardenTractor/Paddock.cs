namespace Pacifolium.FirstToys;

/// <summary>Keeps its object from driving off the turf.</summary>
public sealed class Paddock : Component
{
    public Bounds Limits;

    protected override void LateFrame() => Owner.Position = Vector3.Clamp(Owner.Position, Limits.Min, Limits.Max);
}
