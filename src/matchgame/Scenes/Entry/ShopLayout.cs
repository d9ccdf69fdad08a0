/*
 * Builds the shop page as a scrolling column of three packs and a card of free gold. Each pack
 * begins as a ShoppingPack that holds its contents; Pack draws a card around it, attaches it to
 * that card and fills in its view fields. Build then passes the packs' objects and buttons to
 * ShopPage. The cards appear in the order in which they are added.
 */
using PackType = ShoppingPack.ShoppingPackType;

namespace Pacifolium.MatchGame;

/// <summary>The shop page and what its packs hold.</summary>
internal static class ShopLayout
{
    private const float Width = 980;

    public static ShopPage Build(SceneObject page)
    {
        var shop = page.Add<ShopPage>();
        // The list is inset by the heights of both bars, so its first and last cards can be
        // scrolled clear of them.
        shop.ShopScrollRect = page.Scroller("List").Fill(new Insets(0, HomeScreen.TabBarHeight, 0, HomeScreen.TopBarHeight));
        var list = shop.ShopScrollRect.AsColumn(30, new(0, 20)).Owner;

        // Takes its amounts from UIBundle, as the offer's own window does, so the two agree. It is
        // added first to head the list, though it is hidden below until something shows it.
        var special = Pack(list, "Special offer", Palette.Sun, new()
        {
            PackType = PackType.Special,
            AdsCount = UIBundle.Videos,
            Gold = UIBundle.Gold,
            MagnetCount = UIBundle.BoostersEach,
            ClockCount = UIBundle.BoostersEach,
            LightCount = UIBundle.BoostersEach,
            FreezeCount = UIBundle.BoostersEach,
        });
        var master = Pack(list, "Master pack", Palette.Sky, new()
        {
            PackType = PackType.Master,
            AdsCount = 3,
            Gold = 80,
            MagnetCount = 1,
            ClockCount = 1,
            LightCount = 3,
            FreezeCount = 2,
        });
        var super = Pack(list, "Super pack", Palette.Violet, new()
        {
            PackType = PackType.Super,
            AdsCount = 6,
            Gold = 180,
            MagnetCount = 3,
            ClockCount = 3,
            LightCount = 6,
            FreezeCount = 4,
        });
        (shop.SpecialBundle, shop.MasterBundle, shop.SuperBundle) = (special.Owner.Hidden(), master.Owner, super.Owner);
        (shop.SpecialButton, shop.MasterButton, shop.SuperButton) = (special.AdsButton, master.AdsButton, super.AdsButton);

        shop.GoldPack = list.Card("GoldPack", Width, 240, radius: 52).Owner;
        shop.GoldPack.Icon("Coins", MatchArt.Coins, 210).Pin(-350, 4);
        // Both languages read GameHelper.ShopGold, so the card follows that constant.
        shop.GoldPack.Label("Amount", ($"{GameHelper.ShopGold} 金币", $"{GameHelper.ShopGold} gold"), 60).Pin(-80, 0);
        shop.GoldButton = shop.GoldPack.PillButton("Watch", ("免费", "Free"), Icons.Video, MatchArt.Green, 300, 130).Pin(305, 0);
        return shop;
    }

    /// <summary>
    /// Draws the card for a pack and returns the same object. PackType and AdsCount must be set
    /// beforehand, because the node's name, the gift picture and the button's caption are read from
    /// them here.
    /// </summary>
    private static ShoppingPack Pack(SceneObject list, string englishTitle, Color color, ShoppingPack pack)
    {
        // One colour gives the whole scheme: lightened for the card and darkened for the foot.
        var card = pack.BgImage1 = list.Card($"{pack.PackType}Pack", Width, 440, color.Lighter(0.45f), 52);
        card.Owner.Add(pack).Icon = MatchArt.Gift(pack.PackType);
        pack.SpecialBg = card.Icon("Rays", MatchArt.Rays, 300).Pin(-350, 76).Owner;
        // Created without a sprite; the gift picture is held in the pack's Icon. The tile texts
        // below are empty in the same way, as the amounts are in the pack's fields.
        pack.IconIamge = card.Icon("Picture", null, 250).Pin(-355, 76);

        // Five tiles of 128 with gaps of 12 take 688. Centred on 112 they run from -232 to 456,
        // inside the card's half width of 490 and beside the picture on the left.
        var contents = card.Row("Contents", 12).Pin(112, 76).Owner;
        pack.GoldText = contents.RewardTile("Gold", Icons.GoldCoin, "", 128);
        pack.MagnetText = contents.RewardTile("Magnet", MatchArt.Magnet, "", 128);
        pack.ClockText = contents.RewardTile("Clock", MatchArt.Clock, "", 128);
        pack.LightText = contents.RewardTile("Light", MatchArt.Bulb, "", 128);
        pack.FreezeText = contents.RewardTile("Freeze", MatchArt.Snowflake, "", 128);

        // The foot is 32 narrower than the card and its lower edge is at 88 - 72 = 16, so the same
        // margin of 16 shows at the sides and below.
        var foot = pack.BgImage2 = card.Plate("Foot", Width - 32, 144, color.Darker(0.3f), 40).Pin(Anchor.Bottom, 0, 88);
        pack.TitleText = foot.Label("Title", ("", englishTitle), 50, Color.White).Pin(-320, 0);
        pack.AdsButton = foot.PillButton("Watch", $"x{pack.AdsCount}", Icons.Video, MatchArt.Green, 280).Pin(318, 0);
        pack.AdsCountText = pack.AdsButton.TextAt();

        // Built for every pack whatever its type, and nothing here hides it, so showing it only
        // where it applies is left to the pack.
        pack.SpecialPanel = foot.Node("Special").Fill();
        pack.SpecialTimeText = pack.SpecialPanel.Label("Time", "", 34, Palette.Sun).Bold().Pin(60, 0);
        pack.SpecialPanel.Icon("Heart", Icons.RedHeart, 84).Pin(-105, 16).Label("Endless", "∞", 44, Color.White).Bold();
        pack.SpecialPanel.Label("Hour", "1小时 1h", 28, Color.White).Pin(-105, -44);
        return pack;
    }
}
