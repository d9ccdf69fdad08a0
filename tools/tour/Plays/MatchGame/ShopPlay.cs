/*
 * Takes the shop's three bundles and its gold video, swipes to another page, and looks at the
 * leaderboard and the sound setting. The booster and gold checks are running totals, so they rely
 * on the order of the purchases.
 */
namespace Pacifolium.Tour;

internal sealed class ShopPlay() : MatchPlay("match-shop")
{
    public override Dictionary<string, object> StoredPrefs => RecordAt(66, data => data.SpecialBundleTime = 3000);

    protected override void Script(Player player)
    {
        var (main, shop) = (Entry.uimain, Entry.uimain.ShopPage);
        Choose(player, main.ShopButton);
        player.Snap("shop");
        Watch(player, shop.MasterButton, 3);
        player.Wait(0.6f);
        player.Snap("granted");
        player.Expect(Data is { MagnetCount: 1, ClockCount: 1, LightCount: 3, FreezeCount: 2 });
        Watch(player, shop.SuperButton, 6);
        Watch(player, shop.SpecialButton, 4);
        player.Expect(Data is { MagnetCount: 9, LightCount: 14, InfinitVitTime: > 3500 } && !shop.SpecialBundle.IsActive);

        player.Drag((950, 1000), (100, 1000), 0.4f);
        player.Wait(0.6f);
        player.Expect(!main.ShopButton.IsOn, "a swipe turns the page");
        Choose(player, main.GoldAddBtn);
        Watch(player, shop.GoldButton, 1);
        // One term for each of the four purchases, 490 together.
        player.WaitUntil(() => Data.Gold == 80 + 180 + 200 + 30);
        player.Wait(16);

        Choose(player, main.RankButton);
        player.Snap("leaderboard");
        var names = main.RankPage.RankList.Children.Select(row => row.Require("NameText").Require<UiText>().Text).ToList();
        // The player's own row stands below every rival who has reached 66, the level in the
        // record, ties included. With three such rivals its index is 3, the fourth row. A missing
        // row gives -1 and fails.
        player.Expect(names.Count == 8 && names.IndexOf("自己") == Data.RankInfos.Count(rival => rival.RankCount >= 66));

        Choose(player, main.SettingBtn);
        Choose(player, Entry.uisseting.AudioButton);
        player.Expect(AudioManager.Instance is { Muted: true, BGSource.Volume: 0 });
    }

    private static void Watch(Player player, UiButton button, int videos)
    {
        // Here a video takes only the tap on its button, with no window to finish.
        for (var i = 0; i < videos; i++)
            player.Tap(button);
    }
}
