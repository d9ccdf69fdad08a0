namespace Pacifolium.Kit;

/// <summary>Makes its object spring to full size whenever it appears.</summary>
public sealed class PopIn : Component
{
    /// <summary>The share of its size that it starts with on each axis; above 1, it seems to drop from the viewer.</summary>
    public Vector3 From = new(0.1f);
    public float Seconds = 0.35f;

    private Vector3 full;

    protected override void Wake() => full = Owner.LocalScale;

    protected override void Enabled()
    {
        Owner.LocalScale = full * From;
        Owner.TweenScale(full, Seconds).Eased(Ease.OutBack);
    }
}
