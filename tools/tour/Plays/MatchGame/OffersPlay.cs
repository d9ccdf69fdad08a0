/*
 * Takes up the offers that are paid for with videos: the two chests, vitality, the piggy bank and
 * the bundle. The stored record makes them available. OpenChests runs first, because the gold it
 * leaves is the base for the later sums, and Watch plays each video to its end.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class OffersPlay() : MatchPlay("match-offers")
{
    public override AppOptions Options => base.Options with { Channel = """{ "isShowAdButton": true }""" };

    public override Dictionary<string, object> StoredPrefs =>
        RecordAt(6, data => (data.StarCount, data.PigBankGold, data.Vit, data.SpecialBundleTime) = (320, 130, 0, 3000));

    protected override void Script(Player player)
    {
        OpenChests(player);
        var gold = Data.Gold;

        // With no vitality left, the play button leads to the vitality offer instead of a level.
        Choose(player, Entry.uimain.PlayButton);
        player.Snap("vitality");
        Watch(player, Entry.uiVitAd.GetVitButton, Entry.uiVitAd.AdsCount);
        // The reward may be three vitality or a spell of unlimited play, so either will do.
        player.Expect(Data is { Vit: 3 } or { InfinitVitTime: > 3500 });

        Choose(player, Entry.uimain.PigButton);
        player.Snap("piggy-bank");
        Watch(player, Entry.uIPigBank.AdsButton, 5);
        player.Wait(1.2f);
        player.Snap("coins");
        player.WaitUntil(() => Data.Gold == gold + 130 && Data.PigBankGold == 0);

        Choose(player, Entry.uimain.GiftButton);
        player.Snap("bundle");
        Watch(player, Entry.uIBundle.AdsButton, 4);
        player.Expect(Data is { MagnetCount: 5, ClockCount: 5, SpecialBundleTime: 0, InfinitVitTime: > 3500 });
        player.Restart();
        // The piggy bank gave 130 and the bundle 200. The restart comes right after the last
        // video, so all 330 must be stored by then, whatever is still shown flying.
        player.Expect(Data.Gold == gold + 330, "quitting loses none of the coins in flight");
        CloseChanceOffer(player);
    }

    private static void OpenChests(Player player)
    {
        var chest = Entry.uIChestReward;
        Choose(player, Entry.uimain.LevelChestButton);
        player.Snap("chest");
        Choose(player, chest.OpenButton);
        player.Wait(0.2f);
        player.Snap("chest-open");
        // The first press opened the chest, and this one starts the video that doubles its
        // contents.
        Choose(player, chest.OpenButton);
        Choose(player, "RewardedVideo/Window/Close");
        player.Expect(chest.IsOpened && Data is { Gold: 0, LevelChestGoal: 5 }, "a failed video changes nothing");
        Watch(player, chest.OpenButton, 1);
        // Read before the star chest opens, since that puts its own counts into the same panel.
        var (gold, boosters) = (2 * chest.Reward1Count, 2 * chest.Reward2Count);

        Choose(player, Entry.uimain.StarChestButton);
        Choose(player, chest.OpenButton);
        // With the toggle changed, the chest pays its single reward without a video, and the
        // double tap must not pay it twice.
        Choose(player, chest.AdsCheckToggle);
        player.DoubleTap(chest.OpenButton);
        player.Wait(2);
        player.Expect(Data.Gold == gold + chest.Reward1Count && Data.LightCount + Data.FreezeCount == boosters + chest.Reward2Count);
        // Of the 320 stars, 300 paid for the chest.
        player.Expect(Data is { LevelChestGoal: 8, StarChestGoal: 500, StarCount: 20 });
    }

    private static void Watch(Player player, UiButton button, int videos)
    {
        for (var i = 0; i < videos; i++)
        {
            Choose(player, button);
            Choose(player, "RewardedVideo/Window/Finish");
        }
    }
}
