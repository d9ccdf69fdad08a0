/// <summary>A short message that shows for two seconds.</summary>
public sealed class UITip : Component
{
    public SceneObject TipPanel = null!;
    public UiText TipText = null!;

    private const float UnfoldSeconds = 0.25f;
    private const float ShowSeconds = 2;
    private Tween? hideTween;

    public void Show(string text)
    {
        // Flattened on each call, so a tip that replaces another unfolds again.
        TipPanel.LocalScale = TipPanel.LocalScale.WithY(0);
        TipText.Text = text;
        TipPanel.TweenScaleY(1, UnfoldSeconds).Eased(Ease.Linear);
        // Without this, a tip shown 1.5 seconds after another would be hidden by the first one's
        // timer half a second later.
        hideTween?.Cancel();
        Owner.IsActive = true;
        hideTween = Owner.TweenTimer(ShowSeconds).Then(() => (Owner.IsActive, hideTween) = (false, null));
    }
}
