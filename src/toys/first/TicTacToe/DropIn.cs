namespace Pacifolium.FirstToys;

/// <summary>Makes its object settle from above whenever it is shown.</summary>
public sealed class DropIn : Component
{
    protected override void Enabled() => Owner.Scaled(1.35f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
}
