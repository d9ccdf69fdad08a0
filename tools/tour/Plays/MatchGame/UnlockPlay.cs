/*
 * Wins level 5 and expects a full piggy bank and the first unlocked group of items, then goes
 * home, where the level chest can be opened.
 */
namespace Pacifolium.Tour;

internal sealed class UnlockPlay() : MatchPlay("match-unlock")
{
    /// <summary>
    /// (5 - 1) / 5 is 0, so no group is unlocked beforehand. The bank must stop at 600, though a
    /// win's 50 would make 640.
    /// </summary>
    public override Dictionary<string, object> StoredPrefs => RecordAt(5, data => data.PigBankGold = 590);

    protected override void Script(Player player)
    {
        StartLevel(player);
        new Matcher(player).ClearDownTo();
        var win = Game.uiwin;
        TakeStars(player);
        player.Expect(Data.PigBankGold == 600 && !win.PassLevelNextButton.IsInteractable);
        player.WaitUntil(() => win.UnlockPanel.IsActive);
        player.Wait(0.55f);
        player.Snap("unlocked");
        player.Expect(Data.UnLockItemGruops is ["yueqi"] && player.FindAll<LayoutConfig>().Count >= 6);

        Choose(player, win.UnlockItemGetButton);
        player.Wait(0.4f);
        Choose(player, win.PassLevelHomeButton);
        player.Expect(Data.Level == 6 && Entry.uimain.LevelChestButton.IsInteractable);
    }
}
