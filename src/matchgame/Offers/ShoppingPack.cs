/// <summary>One pack of the shop, granted once its videos are watched and it is in view.</summary>
public sealed class ShoppingPack : Component
{
    public ShoppingPackType PackType;
    public int Gold;
    public int LightCount;
    public int MagnetCount;
    public int FreezeCount;
    public int ClockCount;
    public int SpecialTime;
    /// <summary>
    /// The number of videos the pack asks for. The number watched is kept in the player's record
    /// under OfferName.
    /// </summary>
    public int AdsCount;
    public UiText GoldText = null!;
    public UiText LightText = null!;
    public UiText MagnetText = null!;
    public UiText FreezeText = null!;
    public UiText ClockText = null!;
    public UiButton AdsButton = null!;
    public UiText AdsCountText = null!;
    public UiText SpecialTimeText = null!;
    public UiText TitleText = null!;
    public UiImage BgImage1 = null!;
    public UiImage BgImage2 = null!;
    public SceneObject SpecialPanel = null!;
    public SceneObject SpecialBg = null!;
    public UiImage IconIamge = null!;
    public Sprite Icon = null!;

    /// <summary>
    /// Both the names and the order carry meaning: the name forms the key of the stored count, and
    /// the position picks the analytics event in Grant.
    /// </summary>
    public enum ShoppingPackType { Special, Master, Super }

    private static PlayerManager Player => PlayerManager.Instance;

    /// <summary>
    /// Gives SpecialBundleAd for Special, and so on. It must equal the name under which the shop's
    /// buttons count their videos, or the pack never hears of them.
    /// </summary>
    private string OfferName => $"{PackType}BundleAd";

    private bool IsSpecial => PackType == ShoppingPackType.Special;

    public void UpdateUI()
    {
        IconIamge.Sprite = Icon;
        SpecialPanel.IsActive = SpecialBg.IsActive = IsSpecial;
        TitleText.Text = IsSpecial ? "特价礼包" : PackType == ShoppingPackType.Master ? "大师礼包" : "超级礼包";
        if (IsSpecial)
            (BgImage1.Color, BgImage2.Color) = (Color.Bytes(255, 185, 0), Color.Bytes(83, 44, 3));
        GoldText.Text = $"{Gold}";
        (LightText.Text, MagnetText.Text) = ($"x{LightCount}", $"x{MagnetCount}");
        (FreezeText.Text, ClockText.Text) = ($"x{FreezeCount}", $"x{ClockCount}");
    }

    public void SetSpecialBundleTime(int seconds)
    {
        SpecialTime = seconds;
        if (IsSpecial)
            SpecialTimeText.Text = $"剩余时间\r\n{GameHelper.TimeFormat(seconds)}";
    }

    public void SetAdsCount(string name, int count)
    {
        if (name != OfferName)
            return;
        AdsCountText.Text = $"x{AdsCount - count}";
        // A pack out of view leaves the full count stored and claims it when next enabled. The
        // special pack also holds back while the popup is open, because the popup grants the same
        // offer from the same count and both would pay.
        if (count >= AdsCount && Owner.IsActiveInScene && !(IsSpecial && ReferenceEntry.Current!.uIBundle.Owner.IsActive))
            Grant();
    }

    protected override void Start() => UpdateUI();

    /// <summary>Waits for the frame's other work, since a pack may come into view in the middle of an announcement.</summary>
    protected override void Enabled() => After(0, ClaimIfComplete);

    /// <summary>
    /// Announces the stored count again instead of granting directly, so that the conditions in
    /// SetAdsCount still decide and the other listeners are told too.
    /// </summary>
    private void ClaimIfComplete()
    {
        if (Player.GetWatchAdsCount(OfferName) >= AdsCount)
            GameHelper.AnnounceVideos(OfferName);
    }

    private void Grant()
    {
        if (IsSpecial)
        {
            VitManager.Instance.AddInfiniteTime(GameConst.Hour);
            // This only announces the new time; the saves made by the calls below carry it to the
            // store.
            Player.SetSpecialBundleTime(0);
        }

        // Zip pairs by position, so these counts must stand in the order of GameConst.Boosters. A
        // change of order on one side alone would hand out the wrong boosters.
        var boosters = GameConst.Boosters.Zip([MagnetCount, ClockCount, LightCount, FreezeCount]).ToArray();
        foreach (var (booster, count) in boosters)
            Player.AddPropCount(booster, count);
        // The reset is announced as well and comes back to SetAdsCount with 0, which puts the full
        // number on the label again and is below the target, so nothing is granted twice.
        Player.SetWatchAdsCount(OfferName, 0);
        GameHelper.AddPropEffect(boosters);
        GameHelper.AddGoldEffect(AdsButton.Owner, Gold);
        // Special sends A09, and the other two send the values that follow it in the enum's order.
        ADHelper.GameAnalytics(GameAnalyticsType.A09 + (int)PackType, 1);
    }
}
