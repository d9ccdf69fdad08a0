/// <summary>The popup of the time-limited bundle.</summary>
public sealed class UIBundle : Component
{
    public const int Videos = 4;
    public const int BoostersEach = 5;
    public const int Gold = 200;

    public UiText SpecialTimeText = null!;
    public UiButton AdsButton = null!;
    public UiText AdsText = null!;
    public UiButton CloseButtton = null!;

    private static PlayerManager Player => PlayerManager.Instance;

    public void SetSpecialTimeText(int seconds)
    {
        // A popup still open when the time runs out closes itself; one already closed only has its
        // text updated.
        if (seconds <= 0 && Owner.IsActive)
            UIHelper.Close(this);
        SpecialTimeText.Text = GameHelper.TimeFormat(seconds);
    }

    public void SetAdsTime(string name, int count)
    {
        if (name != GameConst.SpecialBundleAd)
            return;

        // The shop's pack hears of the count first, and may have granted and reset it already.
        count = Math.Min(count, Player.GetWatchAdsCount(name));
        // If the shop's pack has just paid and reset the count, a late announcement of 4 is cut to
        // the stored 0, so the label reads x4 and nothing is granted.
        AdsText.Text = $"x{Videos - count}";
        // The shop's special pack grants only while this popup is inactive, and the popup only
        // while it is active, so the two conditions exclude each other.
        if (count < Videos || !Owner.IsActive)
            return;
        VitManager.Instance.AddInfiniteTime(GameConst.Hour);
        foreach (var booster in GameConst.Boosters)
            Player.AddPropCount(booster, BoostersEach);
        Player.SetSpecialBundleTime(0);
        // Announces 0, which returns at the check above instead of granting again.
        Player.SetWatchAdsCount(name, 0);
        GameHelper.AddPropEffect(BoostersEach, [.. GameConst.Boosters]);
        GameHelper.AddGoldEffect(AdsButton.Owner, Gold);
    }
}
