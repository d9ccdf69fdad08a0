/// <summary>A wall whose parts can blink out together.</summary>
public sealed class Wall : Component
{
    private const int Fades = 5;
    private const float FadeSeconds = 0.3f;

    private Material[] materials = [];

    public void playDisappear()
    {
        foreach (var material in materials)
        {
            // One sequence for each material lets them blink together. The targets run 0, 1, 0, 1,
            // 0, so five fades end invisible after 1.5 seconds; an even count would end visible.
            var blinks = Owner.Sequence();
            for (var i = 0; i < Fades; i++)
                blinks.Next(Owner.TweenAlpha(i % 2, FadeSeconds, material).Eased(Ease.OutQuad));
        }
    }

    protected override void Wake() => materials = [.. Owner.Children.Select(child => child.Require<MeshRenderer>().OwnMaterial)];
}
