// The last stages: the level is passed, and every fifth one unlocks a group of items.
public sealed partial class UIWin
{
    public SceneObject PassLevelPanel = null!;
    public UiText PassLevelText = null!;
    public UiButton PassLevelNextButton = null!;
    public UiButton PassLevelHomeButton = null!;
    public SceneObject UnlockItemHead = null!;
    public UiImage LockItemProgressBar = null!;
    public UiText LockItemProgressText = null!;
    public SceneObject UnlockPanel = null!;
    public UiButton UnlockItemGetButton = null!;

    private const float FullProgress = 100;
    private const float ProgressSeconds = 2.5f;

    /// <summary>
    /// Moves the bar from the previous step to the one this level reaches. With no locked groups
    /// left, the bar is hidden and the method ends early.
    /// </summary>
    public void ShowPassLevel()
    {
        var level = GameManager.Instance.Level;
        EaseIn(PassLevelPanel);
        PassLevelText.Text = $"第{level}关\r\n通过";
        UnlockItemHead.IsActive = Data.LockItemGruops.Count > 0;
        if (!UnlockItemHead.IsActive)
            return;

        var steps = GameConst.UnLockGroupProgress;
        // Levels count from 1 and the steps repeat. With five steps, level 7 gives 6 % 5 = 1, so
        // the bar runs from steps[0] to steps[1]; level 6 gives 0 and starts from empty.
        var step = (level - 1) % steps.Count;
        var (from, end) = (step == 0 ? 0 : steps[step - 1], steps[step]);
        // When the bar is about to fill, both buttons stay locked until it has, so that the player
        // cannot leave before the group is unlocked.
        AllowLeaving(end < FullProgress);
        ShowProgress(from);
        Owner.TweenValue(from, end, ProgressSeconds, ShowProgress).Eased(Ease.OutQuad).Then(() =>
        {
            AllowLeaving(true);
            if (end < FullProgress)
                return;
            // The list is known to hold a group, since the method returned above if it was empty.
            // The unlock is recorded before the items are shown, so it does not wait for their
            // models to load.
            var groupName = Data.LockItemGruops[0];
            PlayerManager.Instance.AddUnlcokGroup(groupName);
            ShowUnlockItems(groupName);
        });
    }

    public async void ShowUnlockItems(string groupName)
    {
        ADHelper.ShowInter();
        var game = ReferenceGame.Current!;
        game.shootHead.Owner.IsActive = true;
        game.shootHead.ClearItems();
        EaseIn(UnlockPanel);
        if (game.UnlockItemConfig.GetGroup(groupName) is not { } group)
            return;
        // Icons beyond the number of places in shootHead are dropped. The index is the place, so
        // an item that cannot be found leaves its place empty.
        foreach (var (slot, icon) in group.Icons.Take(game.shootHead.Items.Children.Count).Index())
        {
            var template = KeyedAssets.Locate(GameConst.ItemKey, icon.Name) is [var path, ..]
                ? await KeyedAssets.LoadAsync<Template>(path)
                : null;
            // The player may close the panel during a load. A late model must not appear then, as
            // shootHead has already been cleared.
            if (template is not null && UnlockPanel.IsActiveInScene)
                game.shootHead.Show(template, slot);
        }
    }

    private void AllowLeaving(bool isAllowed) => PassLevelHomeButton.IsInteractable = PassLevelNextButton.IsInteractable = isAllowed;

    /// <summary>
    /// Takes 0 to 100, while the bar fills from 0 to 1. At 37.8 the fill is 0.378 and the text is
    /// %37.
    /// </summary>
    private void ShowProgress(float percent) =>
        (LockItemProgressBar.FillAmount, LockItemProgressText.Text) = (percent / FullProgress, $"%{(int)percent}");
}
