/// <summary>The piggy bank, which five videos empty into the player's purse.</summary>
public sealed class UIPigBank : Component
{
    public UiButton AdsButton = null!;
    public UiImage GoldProgressBar = null!;
    public UiText GoldText = null!;
    public UiText AdsText = null!;
    public UiButton CloseButton = null!;
    public UiText PigAdsText = null!;

    private const int Videos = 5;

    /// <summary>
    /// The cast keeps the division from being done in whole numbers: with a bank size of 100, 40
    /// gold fills 0.4 of the bar and not 0.
    /// </summary>
    public void SetGold(int gold) => (GoldText.Text, GoldProgressBar.FillAmount) = ($"{gold}", (float)gold / GameConst.PigBankSize);

    public void SetWatchNumber(string name, int count)
    {
        if (name != GameConst.PigBankAd)
            return;
        (AdsText.Text, PigAdsText.Text) = ($"x{Videos - count}", $"观看视频{Videos - count}次即可提取全部金币");
        if (count < Videos)
            return;
        var player = PlayerManager.Instance;
        // Reset before paying, since the change is announced: a nested call with 0 returns above
        // and only rewrites the labels.
        player.SetWatchAdsCount(name, 0);
        // Must read the bank's gold before the next line empties it, or the effect would carry
        // nothing.
        GameHelper.AddGoldEffect(AdsButton.Owner, player.Data.PigBankGold);
        player.SetPigBankGold(0);
        UIHelper.Close(this);
        ADHelper.GameAnalytics(GameAnalyticsType.A08, 1);
    }
}
