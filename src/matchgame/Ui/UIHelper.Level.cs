// The binders of the level scene.
public static partial class UIHelper
{
    /// <summary>
    /// Needs the level scene to be loaded, as Entry needs the home scene.
    /// </summary>
    private static ReferenceGame Game => ReferenceGame.Current!;

    public static void InitUIGame()
    {
        var (hud, level) = (Game.uigame, GameManager.Instance);
        // Draws the starting time directly, since TimeTick is bound just below and has not yet
        // reached the overlay.
        hud.SetGameTime(level.LevelTime);
        // Together with ComboCountChange this closes a loop: a landed star raises the event, the
        // level adds it to its count, and the new count returns to the overlay. Stars still in
        // flight are therefore not shown.
        hud.ComboStarGetEvent.Rebind(level.AddComboCount);
        level.TimeTick.Rebind(hud.SetGameTime);
        level.ComboCountChange.Rebind(hud.SetComboCount);
        hud.PropCom1.Require<UiButton>().Rebind(GameHelper.ClickLightProp);
        hud.PropCom2.Require<UiButton>().Rebind(GameHelper.ClickFreezeProp);
        hud.PauseButton.Rebind(GameHelper.ClickUIGamePasueButton);
    }

    public static void InitUIPause()
    {
        var pause = Game.uipause;
        pause.HomeButton.Rebind(GameHelper.ClickUIPasueHomeButton);
        pause.ResetButton.Rebind(GameHelper.ClickUIPasueResetButton);
        pause.ResumeButton.Rebind(GameHelper.ClickUIPasueResumeutton);
    }

    public static void InitUIFail()
    {
        var fail = Game.uifail;
        fail.ClockButton.Rebind(GameHelper.ClickUIFailGetTimeAdsButton);
        fail.HomeButton.Rebind(GameHelper.ClickUIFailHomeButton);
        // Shares its handler with the pause panel's reset button, so a change to that handler
        // affects both panels.
        fail.RessetButton.Rebind(GameHelper.ClickUIPasueResetButton);
        fail.CloseButton.Rebind(GameHelper.ClickFailCloseButton);
    }

    public static void InitUIWin()
    {
        var win = Game.uiwin;
        // The plain and the video button lead to separate handlers, so the two ways of taking the
        // stars can differ.
        win.GetStarButton.Rebind(GameHelper.ClickUIWinGetStarButton);
        win.GetStarAdsButton.Rebind(GameHelper.ClickUIWinAdsStarButton);
        win.PassLevelHomeButton.Rebind(GameHelper.ClickUIWinHomeButton);
        win.PassLevelNextButton.Rebind(GameHelper.ClickUIWinNextButton);
        win.UnlockItemGetButton.Rebind(GameHelper.ClcikUIWinGetUnlockItemButton);
    }
}
