/// <summary>The cover that hides a level while it loads.</summary>
public sealed class UITransition : Component
{
    public UiImage Bg = null!;

    private Tween? fade;

    /// <summary>Covers the screen, even if the last fade is still going.</summary>
    public void Cover()
    {
        fade?.Cancel();
        (Bg.Group().Alpha, Bg.BlocksPointer, Owner.IsActive) = (1, true, true);
    }

    /// <summary>Fades out. The level's clock already runs, so presses go through meanwhile.</summary>
    public void Trisition(float time)
    {
        Bg.BlocksPointer = false;
        fade = Owner.TweenAlpha(0, time, Bg.Group()).Eased(Ease.Linear).Then(() => (Owner.IsActive, Bg.Group().Alpha) = (false, 1));
    }
}
