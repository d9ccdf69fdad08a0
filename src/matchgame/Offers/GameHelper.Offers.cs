/*
 * Answers the buttons of the vitality, piggy bank, bundle, shop and gold offers. A counted offer
 * goes through WatchVideoFor, whose callback adds one to the stored count; SetWatchAdsCount
 * announces that count, and the panel or pack that bears the offer's name pays out at its own
 * target and sets the count back to 0. The two gold buttons keep no count and pay straight from
 * the video's callback. Two helpers serve other code: a weighted draw, and made-up rivals whose
 * names are joined from two JSON tables.
 */
using System.Text.Json.Nodes;

// The offers that videos pay for, the shop and the leaderboard's rivals.
public static partial class GameHelper
{
    public const int ShopGold = 30;

    private static JsonNode? NameData1;
    private static JsonNode? NameData2;

    public static void ClickAddVitButton() => Entry.uiVitAd.Show();

    /// <summary>
    /// The name is read at the press, so the video counts for that offer even if the panel draws
    /// another type before the video ends.
    /// </summary>
    public static void GetAddVit() => WatchVideoFor(Entry.uiVitAd.OfferName);

    public static void ClickUIMainPigButton() => UIHelper.Open(Entry.uIPigBank);

    public static void ClickUIPigBankCloseButton() => UIHelper.Close(Entry.uIPigBank);

    public static void ClickUIPigBankAdsButton()
    {
        // The payout is whatever the bank holds, so videos for an empty bank would earn nothing.
        if (Data.PigBankGold > 0)
            WatchVideoFor(GameConst.PigBankAd);
        else
            ShowTip(Tips.EmptyBank);
    }

    public static void ClickUIMainGiftButton() => UIHelper.Open(Entry.uIBundle);

    public static void ClickUIBundleCloseButton() => UIHelper.Close(Entry.uIBundle);

    public static void ClickUIBundleAdsButton() => WatchVideoFor(GameConst.SpecialBundleAd);

    public static void ClickUIGoldAdAdButton()
    {
        var panel = Entry.uIGoldAd;
        ADHelper.ShowVideo(() => AddGoldEffect(panel.GoldAd.Owner, panel.Gold));
    }

    /// <summary>
    /// Counts under the same name as the popup's button, so videos watched in either place add up
    /// to one total.
    /// </summary>
    public static void ClickUIMainSpecialShoppingPack() => WatchVideoFor(GameConst.SpecialBundleAd);

    public static void ClickUIMainMasterShoppingPack() => WatchVideoFor(GameConst.MasterBundleAd);

    public static void ClickUIMainSuperShoppingPack() => WatchVideoFor(GameConst.SuperBundleAd);

    public static void ClickUIMainShopGoldPack()
    {
        var pack = Entry.uimain.ShopPage.GoldPack;
        ADHelper.ShowVideo(() =>
        {
            ADHelper.GameAnalytics(GameAnalyticsType.A12, 1);
            AddGoldEffect(pack, ShopGold);
        });
    }

    public static void ClickUIMainAddGoldButton()
    {
        Entry.uimain.ShopButton.IsOn = true;
        Entry.uimain.ShopPage.ShopScrollRect.VerticalPosition = 0;
    }

    public static void ClickUIMainShopToggle(bool isOn)
    {
        if (!isOn)
            return;
        ADHelper.ShowInter();
        ADHelper.CloseFloatIcon();
    }

    /// <summary>Tells an offer's listeners its stored count.</summary>
    public static void AnnounceVideos(string offer) => Player.SetWatchAdsCount(offer, Player.GetWatchAdsCount(offer));

    /// <summary>An index, drawn by its weight.</summary>
    public static int GetRandom(float[] weights)
    {
        const float Steps = 1000;
        // The draw is scaled to the sum of the weights, so they need not add up to 1; the loop
        // then takes them off one by one until the rest is negative. With weights 0.1, 0.2, 0.7
        // and a draw of 0.25, the rest goes to 0.15 and then -0.05, which gives index 1.
        var left = Rng.Range(0, (int)(weights.Sum() * Steps)) / Steps;
        for (var i = 0; i < weights.Length; i++)
        {
            if ((left -= weights[i]) < 0)
                return i;
        }

        // Reached when no weight brings the rest below zero, as when they are all zero.
        return 0;
    }

    public static RankInfo GetRandomRankInfo()
    {
        // Each table is parsed at the first rival and kept for the later ones.
        NameData1 ??= JsonNode.Parse(Entry.Name1)!;
        NameData2 ??= JsonNode.Parse(Entry.Name2)!;
        return new() { Id = $"{DrawName(NameData1, "nameA")}{DrawName(NameData2, "nameB")}", RankCount = Rng.Range(50, 80) };
    }

    /// <summary>
    /// An entry without the key gives null, which adds nothing to the joined Id.
    /// </summary>
    private static string? DrawName(JsonNode table, string key) => (string?)Rng.Pick([.. table["Names"]!.AsArray()])?[key];

    /// <summary>
    /// The count is read inside the callback, not at the press, so a reset or another finished
    /// video in between is not overwritten.
    /// </summary>
    private static void WatchVideoFor(string offer) =>
        ADHelper.ShowVideo(() => Player.SetWatchAdsCount(offer, Player.GetWatchAdsCount(offer) + 1));
}
