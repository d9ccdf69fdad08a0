namespace Pacifolium.SecondToys;

/// <summary>Makes its object spring up to full size when it appears.</summary>
public sealed class PopIn : Component
{
    /// <summary>The share of its size that it starts with on each axis.</summary>
    public Vector3 From = new(0.1f);
    public float Seconds = 0.35f;

    protected override void Wake()
    {
        var full = Owner.LocalScale;
        Owner.LocalScale = full * From;
        Owner.TweenScale(full, Seconds).Eased(Ease.OutBack);
    }
}
