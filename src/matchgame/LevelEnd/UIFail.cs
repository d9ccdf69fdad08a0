/// <summary>The time-out panel: more time for a video, then for gold, and then the end.</summary>
public sealed class UIFail : Component
{
    public UiButton ClockButton = null!;
    public SceneObject RockTip = null!;
    public SceneObject RockTipPoint1 = null!;
    public SceneObject RockTipPoint2 = null!;
    /// <summary>
    /// Shared by the first two stages and hidden at the last, which is how OffersTime tells them
    /// apart.
    /// </summary>
    public SceneObject Panel1_2 = null!;
    public SceneObject Panel1 = null!;
    public SceneObject Panel2 = null!;
    public SceneObject Panel3 = null!;
    public UiButton HomeButton = null!;
    public UiButton RessetButton = null!;
    public UiButton CloseButton = null!;
    public UiText StarText = null!;
    public UiText GoldText = null!;

    /// <summary>
    /// The order matters, because GameFail casts the number of earlier time-outs to this type.
    /// </summary>
    public enum FailType { Failx1, Failx2, Failx3 }

    /// <summary>The panel is at one of its first two stages, and not closing.</summary>
    public bool OffersTime => IsRunning && Panel1_2.IsActive && ClockButton.CanBeUsed;

    /// <summary>
    /// Opens the panel at the given stage. The last stage returns early, without the sliding tip or
    /// the star count.
    /// </summary>
    public void Show(FailType failType)
    {
        UIHelper.Open(this);
        // The amount does not change. The call is there for GoldChange, through which SetGold
        // fills in GoldText.
        PlayerManager.Instance.SetGold(PlayerManager.Instance.Data.Gold);
        Panel1.IsActive = failType == FailType.Failx1;
        Panel2.IsActive = failType == FailType.Failx2;
        Panel3.IsActive = failType == FailType.Failx3;
        RockTip.IsActive = Panel1_2.IsActive = !Panel3.IsActive;
        if (Panel3.IsActive)
            return;
        RockTip.At(RockTipPoint2.LocalPosition).TweenLocalPosition(RockTipPoint1.LocalPosition, 0.5f).Eased(Ease.OutQuad);
        SetStar(0);
        // Counts up to the current combo within a second. The cast drops fractions, so the text
        // shows whole stars.
        RockTip.TweenValue(0, GameManager.Instance.ComboCount, 1, stars => SetStar((int)stars)).Eased(Ease.OutQuad);
    }

    public void SetStar(int star) => StarText.Text = $"{star}";

    public void SetGold(int gold) => GoldText.Text = $"{gold}";

    protected override void Wake() => PlayerManager.Instance.GoldChange.Rebind(SetGold);

    /// <summary>
    /// Undoes the binding made in Wake, so that a destroyed panel is no longer called when the gold
    /// changes.
    /// </summary>
    protected override void Destroyed() => PlayerManager.Instance.GoldChange.Remove(SetGold);
}
