// Buying boosters for gold.
public static partial class GameHelper
{
    /// <summary>With <paramref name="isBuy"/> it also pays, or tells the player that there is too little.</summary>
    public static bool HasGold(int gold, bool isBuy)
    {
        // This compares with the balance before any payment, so the result is still true when the
        // purchase spends the last of the gold.
        var hasEnough = Data.Gold >= gold;
        if (isBuy && hasEnough)
        {
            // With 500 gold and a price of 120 the balance becomes 380. A balance equal to the
            // price passes the test and ends at 0.
            Player.SetGold(Data.Gold - gold);
        }
        else if (isBuy)
        {
            ShowTip(Tips.NoGold);
            Log.Info("金币不足");
        }

        return hasEnough;
    }

    public static void BuyProp(string propName, int count) => Player.AddPropCount(propName, count);

    public static void ClickUIPropBuyButton()
    {
        var panel = Entry.uibuyprop;
        // The row must be found before HasGold runs, because HasGold with true takes the gold at
        // once. An unknown booster therefore costs nothing and leaves the panel open, as does too
        // little gold.
        if (panel.buyPropConfig.GetPorpData(panel.PlayPropName) is not { } row || !HasGold(row.Price, true))
            return;
        BuyProp(row.PropName, row.Count);
        CloseBuyPanel(panel);
        AddPropEffect(row.Count, row.PropName);
    }

    public static void ClickUIBuyPropCloseButton()
    {
        Log.Info(Entry.uibuyprop.PlayPropName);
        CloseBuyPanel(Entry.uibuyprop);
    }

    private static void OfferBooster(string booster)
    {
        UIHelper.Open(Entry.uibuyprop);
        Entry.uibuyprop.SetProp(booster);
    }

    private static void CloseBuyPanel(UIBuyProp panel) => UIHelper.Close(panel, () =>
    {
        // The magnet and the clock are chosen on the panel before a level, so that panel returns
        // after either of them. The other boosters just close this one.
        if (panel.PlayPropName is GameConst.MagnetProp or GameConst.ClockProp)
            UIHelper.Open(Entry.uiplay);
    });
}
