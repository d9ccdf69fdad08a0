namespace Pacifolium.ActionPack;

/// <summary>Shows a crack across the candy under the needle.</summary>
internal sealed class CandyCrack : Component
{
    public SplineFollower Needle = null!;

    public void Show()
    {
        if (Needle.Spline is { } outline)
            Owner.Position = outline.Owner.Position;
        Owner.IsActive = true;
    }
}
