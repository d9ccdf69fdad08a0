/*
 * Builds the reward offers, one method for each, and returns the component with its controls
 * assigned. Four are windows made by Panel; GoldVideo is a lone button low on the screen. Texts
 * that depend on the player's state are created empty and handed over as fields, to be filled when
 * the offer is shown. EntryScene stores each result in the registry.
 */
using RewardType = UIChestReward.RewardType;

namespace Pacifolium.MatchGame;

/// <summary>The panels of the reward offers.</summary>
internal static class OfferPanels
{
    /// <summary>
    /// Shared by the four windows, so that their main buttons sit at the same height above the
    /// bottom edge.
    /// </summary>
    private const float ButtonY = 140;

    public static UIChestReward Chest(SceneObject canvas, BuyPropConfig prices)
    {
        var chest = canvas.Panel<UIChestReward>(1180, ("宝箱", "Treasure chest"), MatchArt.Orange, out var window);
        chest.buyPropConfig = prices;
        // Holds two pictures for each type, closed and then open, in the order of the enum's
        // values. The type at position n has them at 2n and 2n + 1, so the second type uses 2 and
        // 3. Code that indexes the list relies on this order.
        chest.IconSprites =
            [.. Enum.GetValues<RewardType>().SelectMany(type => new[] { MatchArt.Chest(type, false), MatchArt.Chest(type, true) })];
        // The closed and opened views take the same place in the window and neither is hidden
        // here, so UIChestReward has to show one at a time.
        chest.ClosePanel = window.Node("Closed").Pin(0, 80);
        chest.HeadIcon = chest.ClosePanel.Showpiece(null, 520, 0);
        chest.OpenPanel = window.Node("Opened").Pin(0, 80);
        chest.OpenIcon = chest.OpenPanel.Showpiece(null, 380, 200);
        var rewards = chest.OpenPanel.Row("Rewards", 40).Pin(0, -140).Owner;
        chest.Reward1Text = rewards.RewardTile("Gold", Icons.GoldCoin, "", 190);
        chest.Reward2Text = rewards.RewardTile("Booster", null, "", 190);
        // RewardTile returns only its text, so the icon is looked up by path; renaming the
        // "Booster" tile breaks this line. The tile has no sprite yet because the booster varies.
        chest.Reward2Icon = rewards.Require("Booster/Icon").Require<UiImage>();

        chest.AdsCheckToggle = window.VideoToggle("Double", ("双倍奖励", "Double it")).Pin(0, -280);
        chest.OpenButton = window.PillButton("Open", ("", ""), Icons.Gift, MatchArt.Green, 600, 150).Pin(Anchor.Bottom, 0, ButtonY);
        chest.OpenButtonText = chest.OpenButton.TextAt();
        return chest;
    }

    public static UIVitAd Vitality(SceneObject canvas)
    {
        var offer = canvas.Panel<UIVitAd>(900, ("", ""), Palette.Coral, out var window);
        window.SelfClosing();
        // The ribbon was made with empty words, and its label is fetched by path so the heading
        // can be set later.
        offer.HeadText = offer.TextAt("Window/Ribbon/Title");
        offer.VitText = window.Showpiece(MatchArt.Heart, 400, 70).Label("Amount", "", 92, Color.White).Bold().Shadowed().Pin(0, 16);
        offer.GetVitButton = window.VideoButton("Watch", ("", "")).Pin(Anchor.Bottom, 0, ButtonY);
        offer.AdNumText = offer.GetVitButton.TextAt();
        return offer;
    }

    public static UIPigBank PigBank(SceneObject canvas)
    {
        var bank = canvas.Panel<UIPigBank>(1120, ("存钱罐", "Piggy bank"), Palette.Coral, out var window);
        bank.CloseButton = window.CloseButton();
        window.Showpiece(MatchArt.Pig, 420, 200);
        // The bar is centred on 20 and 640 wide, from -300 to 340. The coin sits on its left end,
        // the bank's size near its right end, and the gold text at its centre, so all four move
        // together.
        bank.GoldProgressBar = window.ProgressBar("Progress", 640, 76, Palette.Sun, 20, -70);
        window.Icon("Coin", Icons.GoldCoin, 110).Pin(-300, -70);
        bank.GoldText = window.Label("Gold", "", 46).Bold().Pin(20, -70);
        window.Label("Size", $"{GameConst.PigBankSize}", 30, Palette.SoftInk).Pin(295, -70);
        bank.PigAdsText = window.Label("Note", ("", "Every win adds gold; videos take it all out"), 40).Within(780).Pin(0, -215);
        bank.AdsButton = window.VideoButton("Watch", ("", "")).Pin(Anchor.Bottom, 0, ButtonY);
        bank.AdsText = bank.AdsButton.TextAt();
        return bank;
    }

    public static UIBundle Bundle(SceneObject canvas)
    {
        var bundle = canvas.Panel<UIBundle>(1280, ("特价礼包", "Special offer"), MatchArt.Orange, out var window);
        bundle.CloseButtton = window.CloseButton();
        window.Showpiece(MatchArt.Gift(ShoppingPack.ShoppingPackType.Special), 320, 350);
        bundle.SpecialTimeText = window.Caption("Time", "", Icons.Clock, 36).Pin(0, 150).TextAt();

        // Six tiles in three columns fill two rows in the order they are added.
        var contents = window.Grid("Contents", 3, 170, 212, 22).Pin(0, -150).Owner;
        // The amounts come from the constants of UIBundle that ShopLayout also uses for its
        // special pack, so both places show the same offer. The hour of unlimited hearts is plain
        // text and has to be changed by hand.
        var each = $"x{UIBundle.BoostersEach}";
        contents.RewardTile("Hearts", Icons.RedHeart, "∞ 1小时", 170);
        contents.RewardTile("Magnet", MatchArt.Magnet, each, 170);
        contents.RewardTile("Clock", MatchArt.Clock, each, 170);
        contents.RewardTile("Gold", Icons.GoldCoin, $"{UIBundle.Gold}", 170);
        contents.RewardTile("Light", MatchArt.Bulb, each, 170);
        contents.RewardTile("Freeze", MatchArt.Snowflake, each, 170);
        bundle.AdsButton = window.VideoButton("Watch", ("", "")).Pin(Anchor.Bottom, 0, ButtonY);
        bundle.AdsText = bundle.AdsButton.TextAt();
        return bundle;
    }

    public static UIGoldAd GoldVideo(SceneObject canvas)
    {
        // The amount is set on the offer before the button is made, because both captions read it:
        // changing the 30 changes the texts too.
        var offer = canvas.Node(nameof(UIGoldAd)).Pin(0, -690).Hidden().Add(new UIGoldAd { Gold = 30 });
        offer.GoldAd = offer.Owner.VideoButton("Watch", ($"+{offer.Gold} 金币", $"Watch for {offer.Gold} gold"), 640);
        offer.GoldAd.Icon("Coins", MatchArt.Coins, 110);
        return offer;
    }
}
