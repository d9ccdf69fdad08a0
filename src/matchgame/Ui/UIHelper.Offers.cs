// The binders of the reward offers.
public static partial class UIHelper
{
    /// <summary>
    /// Binds the vitality offer. RandomType runs last, when the advert text and the button are
    /// already connected.
    /// </summary>
    public static void InitUIVitAdd()
    {
        var offer = Entry.uiVitAd;
        Player.WatchNumberChange.Rebind(offer.SetAdText);
        offer.GetVitButton.Rebind(GameHelper.GetAddVit);
        offer.RandomType();
    }

    public static void InitUIReward() => Entry.uIChestReward.OpenButton.Rebind(GameHelper.ClickChestGetButton);

    public static void InitUIPigBank()
    {
        var bank = Entry.uIPigBank;
        bank.AdsButton.Rebind(GameHelper.ClickUIPigBankAdsButton);
        bank.CloseButton.Rebind(GameHelper.ClickUIPigBankCloseButton);
        Player.WatchNumberChange.Rebind(bank.SetWatchNumber);
        Player.PigBankChange.Rebind(bank.SetGold);
        // Passes the saved amount back in after SetGold is bound, so that the panel receives it
        // through PigBankChange.
        Player.SetPigBankGold(Player.Data.PigBankGold);
    }

    public static void InitUIBundle()
    {
        var bundle = Entry.uIBundle;
        Player.SpecialBundleTimeChange.Rebind(bundle.SetSpecialTimeText);
        Player.WatchNumberChange.Rebind(bundle.SetAdsTime);
        // Follows the binding of SetAdsTime, so that a watch count announced here can reach the
        // bundle panel.
        GameHelper.AnnounceVideos(GameConst.SpecialBundleAd);
        bundle.AdsButton.Rebind(GameHelper.ClickUIBundleAdsButton);
        bundle.CloseButtton.Rebind(GameHelper.ClickUIBundleCloseButton);
    }

    /// <summary>
    /// Needs no first value, so binding the one button is enough.
    /// </summary>
    public static void InitUIGoldAd() => Entry.uIGoldAd.GoldAd.Rebind(GameHelper.ClickUIGoldAdAdButton);
}
