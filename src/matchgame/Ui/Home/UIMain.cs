/// <summary>The home screen and its read-outs.</summary>
public sealed class UIMain : Component
{
    public UiText LifeTimeText = null!;
    public UiText GoldText = null!;
    public UiButton QuitToHomeBtn = null!;
    public UiButton LifeAddBtn = null!;
    public UiButton GoldAddBtn = null!;
    public UiButton SettingBtn = null!;
    public UiText LevelText = null!;
    public UiImage LevelProgress = null!;
    public UiButton PlayButton = null!;
    public UiText VitText = null!;
    public UiButton LevelChestButton = null!;
    public UiButton StarChestButton = null!;
    public UiButton GiftButton = null!;
    public UiButton PigButton = null!;
    public UiToggle RankButton = null!;
    public UiToggle ShopButton = null!;
    public UiText SpecialTimeText = null!;
    public ShopPage ShopPage = null!;
    public RankPage RankPage = null!;
    public UiImage GoldIcon = null!;
    public UiButton FeedBackButton = null!;
    public UiButton PrivateButton = null!;
    public UiButton MoreGameButton = null!;
    public SceneObject Tutorial = null!;

    /// <summary>
    /// Kept free at both ends of the level bar, so its fill runs from 0.07 to 0.93.
    /// </summary>
    private const float BarMargin = 0.07f;

    private static PlayerData Data => PlayerManager.Instance.Data;

    public void SetGold(int gold) => GoldText.Text = $"{gold}";

    public void SetVit(int vit) => VitText.Text = $"{vit}";

    public void SetVitTime(int seconds) => SetVitTime(seconds, Data.Vit, Data.MaxVit);

    /// <summary>
    /// At or above the maximum there is nothing to count down to, so the full text takes the
    /// timer's place.
    /// </summary>
    public void SetVitTime(int seconds, int count, int maximum) =>
        LifeTimeText.Text = count >= maximum ? GameConst.FullText : GameHelper.MinutesFormat(seconds);

    public void SetInfiniteVitTime(int seconds)
    {
        // The add button gives way while unlimited vitality runs. At zero the texts are left
        // alone, and the next SetVit and SetVitTime fill them in.
        LifeAddBtn.Owner.IsActive = seconds <= 0;
        if (seconds > 0)
            (LifeTimeText.Text, VitText.Text) = (GameHelper.MinutesFormat(seconds), "∞");
    }

    public void SetLevel(int level, int maxLevel)
    {
        LevelText.Text = $"{level}";
        // Level 3 of 10 gives 0.3 * 0.86 + 0.07 = 0.328. The cast comes before the division, which
        // would otherwise drop the fraction.
        LevelProgress.FillAmount = (float)level / maxLevel * (1 - 2 * BarMargin) + BarMargin;
    }

    /// <summary>
    /// The level being played is not finished yet, so level 1 counts as 0 done. maxLevel is there
    /// because the method is bound to LevelChange beside SetLevel.
    /// </summary>
    public void SetLevelChestProgress(int level, int maxLevel) => ShowChest(LevelChestButton, level - 1, Data.LevelChestGoal);

    public void SetStarChestProgress(int stars) => ShowChest(StarChestButton, stars, Data.StarChestGoal);

    public void SetSpecialTime(int seconds)
    {
        ShopPage.SetSpecialBundleTime(seconds);
        GiftButton.Owner.IsActive = seconds > 0;
        if (seconds > 0)
            SpecialTimeText.Text = GameHelper.TimeFormat(seconds);
    }

    private static void ShowChest(UiButton chest, int done, int goal)
    {
        var progress = chest.Owner.Require("ClosePanel/Progress");
        // Testing against the goal first caps the bar and avoids dividing by a zero goal. With 12
        // of 10 the bar is full, while the text still reads 12/10.
        progress.Require("Bar").Require<UiImage>().FillAmount = done >= goal ? 1 : (float)done / goal;
        progress.Require("ProgressText").Require<UiText>().Text = $"{done}/{goal}";
        // The open look and the ability to press share one condition, so a chest that looks open
        // can be clicked.
        chest.Owner.Require("OpenPanel").IsActive = chest.IsInteractable = done >= goal;
    }
}
