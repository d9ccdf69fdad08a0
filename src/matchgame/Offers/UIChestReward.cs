/// <summary>A chest that is opened with one press and claimed with another.</summary>
public sealed class UIChestReward : Component
{
    public BuyPropConfig buyPropConfig = null!;
    public SceneObject OpenPanel = null!;
    public SceneObject ClosePanel = null!;
    public UiButton OpenButton = null!;
    public UiImage HeadIcon = null!;
    public UiImage OpenIcon = null!;
    public UiImage Reward2Icon = null!;
    public UiText Reward1Text = null!;
    public UiText Reward2Text = null!;

    /// <summary>The level chest closed and opened, then the star chest.</summary>
    public Sprite[] IconSprites = [];

    public UiToggle AdsCheckToggle = null!;
    public UiText OpenButtonText = null!;
    public RewardType ChestRewardType;
    public string Reward2Name = "";
    public int Reward1Count;
    public int Reward2Count;
    /// <summary>
    /// True only while the closed chest shrinks; it keeps a second press from drawing new rewards.
    /// </summary>
    public bool IsOpening;
    /// <summary>
    /// True while the reward can be claimed. GameHelper.ClaimChest clears it to mark the chest as
    /// spent.
    /// </summary>
    public bool IsOpened;

    private const float SwapSeconds = 0.35f;

    /// <summary>
    /// The order picks the icons: Level uses IconSprites 0 and 1, Star uses 2 and 3, so the array
    /// needs four sprites in that order.
    /// </summary>
    public enum RewardType { Level, Star }

    public void Show(RewardType type)
    {
        ShowState(isOpened: false);
        // Open leaves this panel shrunk to 0, so it must get its size back before the chest is
        // shown again.
        ClosePanel.Scaled(1);
        UIHelper.Open(this);
        ChestRewardType = type;
        (HeadIcon.Sprite, OpenIcon.Sprite) = (IconSprites[2 * (int)type], IconSprites[2 * (int)type + 1]);
    }

    public void Open()
    {
        if (IsOpening)
            return;
        IsOpening = true;
        // Drawn while the open panel is still hidden, so its texts and icon are ready when it
        // grows into view.
        DrawRewards();
        OpenPanel.Scaled(0);
        ScaleAnimation.Play(ClosePanel.Scaled(1), 0, SwapSeconds, Ease.OutQuad).Then(() =>
        {
            ShowState(isOpened: true);
            ScaleAnimation.Play(OpenPanel, 1, SwapSeconds, Ease.OutQuad);
            AudioManager.Instance.Play2DEffect(MatchSounds.Booster, 1);
            IsOpening = false;
        });
    }

    private void ShowState(bool isOpened)
    {
        // Opening also ticks the video toggle, so a claim plays a video and pays double unless the
        // player unticks it.
        IsOpened = OpenPanel.IsActive = AdsCheckToggle.IsOn = AdsCheckToggle.Owner.IsActive = isOpened;
        ClosePanel.IsActive = !isOpened;
        OpenButtonText.Text = isOpened ? "领取" : "打开";
    }

    private void DrawRewards()
    {
        (Reward1Count, Reward2Count) = (Rng.Range(8, 21), Rng.Range(1, 3));
        // Below that level only rows 2 and 3 can be drawn; listing each twice keeps their chances
        // even. PropBuyDatas therefore needs at least four rows.
        int[] rows = PlayerManager.Instance.Data.Level < GameConst.FirstLevelWithStartBoosters ? [2, 3, 2, 3] : [0, 1, 2, 3];
        var booster = buyPropConfig.PropBuyDatas[Rng.Pick(rows)];
        (Reward2Name, Reward2Icon.Sprite) = (booster.PropName, booster.Icon);
        (Reward1Text.Text, Reward2Text.Text) = ($"+{Reward1Count}", $"+{Reward2Count}");
    }
}
