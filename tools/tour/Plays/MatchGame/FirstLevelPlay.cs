/*
 * Takes a new player from the home screen through the first level and into the second, then home
 * again and through a restart. TryWrongPair comes before the clearing and has to leave the
 * platform empty for it, and CollectWin needs the level won. Vitality is followed all the way: 4
 * after the start, 5 after the win and 4 again in the next level.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tour;

internal sealed class FirstLevelPlay() : MatchPlay("match-first-level")
{
    protected override void Script(Player player)
    {
        Choose(player, Entry.uimain.PlayButton);
        player.Snap("start-panel");
        player.Tap(Entry.uiplay.PlayButton);
        WaitForLevel(player);
        player.Snap("tutorial");
        player.Expect(Data.Vit == 4 && Heap.Root.Children.Count == 8);

        var matcher = new Matcher(player);
        TryWrongPair(player, matcher);
        matcher.ClearDownTo();
        player.ExpectSound();
        CollectWin(player);

        // Had the second press been charged too, Vit would be 3 instead of 4 below.
        player.DoubleTap(Game.uiwin.PassLevelNextButton);
        WaitForLevel(player);
        player.Expect(Data is { Level: 2, Vit: 4 } && Game.uigame.LevelText.Text == "LEVEL 2", "a second press charges nothing");
        Choose(player, Game.uigame.PauseButton);
        player.Snap("paused");
        Choose(player, Game.uipause.HomeButton);
        player.Expect(Entry.uimain.Owner.IsActive && ReferenceGame.Current is null);

        player.Restart();
        CloseChanceOffer(player);
        player.Expect(Data is { Level: 2, PigBankGold: 50, StarCount: > 0 }, "progress is kept");
        Choose(player, Entry.uimain.QuitToHomeBtn);
        player.Expect(player.Sees("Menu") && !AudioManager.Instance.BGSource.IsPlaying, "the music stays behind");
    }

    private static void TryWrongPair(Player player, Matcher matcher)
    {
        var platform = Game.platform;
        matcher.Place(Matcher.InSight()[0]);
        var first = platform.LeftItem!;
        // A mere tap must leave the item waiting in its slot, which the check of LeftItem below
        // confirms.
        player.Tap(first);
        player.Wait(0.5f);
        // First throws if no unlike item is in sight, so this needs a heap that is still well
        // filled.
        var wrong = Matcher.InSight().First(item => !Heap.AreAlike(item, first));
        matcher.Place(wrong, lift: false);
        player.Snap("wrong-pair");
        player.Release();
        player.Wait(2);
        // IsCanDraw is off for the rejected item, which keeps it from being drawn back to the
        // platform where it lies.
        player.Expect(platform.LeftItem == first && platform.RightItem is null && !wrong.Require<Drag>().IsCanDraw,
            "it is thrown off, and takes no slot until it is dragged again");

        matcher.Carry(first, TrayPlan.HeapCenter);
        player.Expect(platform.LeftItem is null && first.Position.Y > 0, "a waiting item can be taken back");
    }

    private static void CollectWin(Player player)
    {
        var win = Game.uiwin;
        // Two coins is a moment in the middle of the count, so the picture shows it under way.
        player.WaitUntil(() => win.CurrentCoinCcount == 2);
        player.Snap("piggy-bank");
        player.WaitUntil(() => win.StarPanel.IsActive && win.GetStarAdsButton.IsInteractable);
        player.Wait(0.4f);
        player.Snap("stars");
        player.Tap(win.GetStarAdsButton);
        player.WaitUntil(() => win.PassLevelPanel.IsActive);
        player.Wait(2.7f);
        player.Snap("passed");
        // The stars are the combo count times the multiple: a multiple of 3 would give 30.
        player.Expect(Clock.ComboCount == 10 && Data.StarCount == 10 * win.StarMultipleCount, Data.StarCount);
        player.Expect(Data is { Vit: 5, PigBankGold: 50 } && win.LockItemProgressText.Text == "%15");
    }
}
