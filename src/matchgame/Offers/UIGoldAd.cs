/// <summary>The offer of gold for a video, beside the time-out stage that asks for gold.</summary>
public sealed class UIGoldAd : Component
{
    public UiButton GoldAd = null!;
    public int Gold = 10;

    public void Show()
    {
        Owner.IsActive = true;
        GoldAd.Owner.Scaled(1, 0).TweenScaleY(1, 0.3f).Eased(Ease.OutBounce);
    }

    public void Hide() => Owner.IsActive = false;
}
