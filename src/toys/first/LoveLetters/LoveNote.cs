namespace Pacifolium.FirstToys;

/// <summary>The opened letter, which springs up in a flurry of hearts each time it is shown.</summary>
public sealed class LoveNote : Component
{
    public Particles Hearts = null!;

    protected override void Enabled()
    {
        Owner.Scaled(0.3f).TweenScale(1, 0.35f).Eased(Ease.OutBack);
        Hearts.Play();
    }
}
