// Winning, and the win panel's buttons.
public static partial class GameHelper
{
    /// <summary>
    /// Stops the clock and clears away the fail and pause panels before the win panel opens, since
    /// a win can arrive while one of them is up.
    /// </summary>
    public static void GameWin()
    {
        ADHelper.ShowInter();
        ADHelper.ShowFloatIcon();
        ADHelper.GameAnalytics(GameAnalyticsType.level_pass_count, Data.Level);
        Player.AddVit(1, false);
        Level.IsLevelTimePasue = true;

        // The last pair may have been on its way into the hole when the clock stopped.
        Game.uifail.Owner.Require("Window").CancelTweens();
        Game.uipause.Owner.IsActive = Game.uifail.Owner.IsActive = false;
        Entry.uIGoldAd.Hide();

        Game.uiwin.Show();
        AudioManager.Instance.Play2DEffect(GameConst.GameWin, 1);
        // The stock is handed out on winning the level before the one that brings the boosters. If
        // that one were level 5, winning level 4 would do it.
        if (Data.Level == GameConst.FirstLevelWithHudBoosters - 1)
            SetStocks(2, GameConst.LightProp, GameConst.FreezeProp);
        if (Data.Level == GameConst.FirstLevelWithStartBoosters - 1)
            SetStocks(1, GameConst.MagnetProp, GameConst.ClockProp);
        Entry.uiVitAd.RandomType();
    }

    public static void ClickUIWinGetStarButton() => TakeStars(Game.uiwin, Level.ComboCount);

    /// <summary>
    /// The buttons are locked and the arrow stopped before the video, so that the multiple under
    /// the arrow is still the chosen one when MultiplyStars reads it. The second callback undoes
    /// both.
    /// </summary>
    public static void ClickUIWinAdsStarButton()
    {
        var win = Game.uiwin;
        win.AllowStarChoice(false);
        win.StarMultipleArrowAnimator.Speed = 0;
        ADHelper.ShowVideo(() => MultiplyStars(win), () =>
        {
            win.AllowStarChoice(true);
            win.StarMultipleArrowAnimator.Speed = 1;
        });
    }

    /// <summary>
    /// The pass panel eases in only when the unlock panel has eased out. The item models belong to
    /// shootHead and not to the panel, so they are cleared separately.
    /// </summary>
    public static void ClcikUIWinGetUnlockItemButton()
    {
        var win = Game.uiwin;
        UIHelper.HideEase(win.UnlockPanel, UIWin.StageSeconds, UIHelper.EaseType.QuadOut,
            () => UIHelper.ShowEase(win.PassLevelPanel, UIWin.StageSeconds, UIHelper.EaseType.QuadOut));
        Game.shootHead.ClearItems();
        Game.shootHead.Owner.IsActive = false;
    }

    /// <summary>
    /// The level is raised after the panel has closed and before the return home.
    /// </summary>
    public static void ClickUIWinHomeButton() => UIHelper.Close(Game.uiwin, () =>
    {
        Player.SetLevel(Data.Level + 1, Data.MaxLevel);
        ReturnHome();
    });

    /// <summary>
    /// Without enough vitality the panel stays open and nothing is spent.
    /// </summary>
    public static void ClickUIWinNextButton()
    {
        if (!IsVitEnough(true))
            return;
        SpendVitality();
        UIHelper.Close(Game.uiwin, NextLevel);
    }

    /// <summary>
    /// Sets the count and does not add to it, so a larger stock would be brought down to this
    /// number.
    /// </summary>
    private static void SetStocks(int count, params string[] boosters)
    {
        foreach (var booster in boosters)
            Player.SetPropCount(booster, count);
    }

    /// <summary>
    /// With a combo of 12 and a multiple of 3, 36 stars are stored and the text climbs from 12 to
    /// 36. The panel leaves one second after that.
    /// </summary>
    private static void MultiplyStars(UIWin win)
    {
        var multiplied = Level.ComboCount * win.StarMultipleCount;

        // The video has earned them: they are stored now, and the count-up only shows them.
        Player.SetStarCount(Data.StarCount + multiplied);
        win.CountStars(Level.ComboCount, multiplied).Then(() => win.After(1, () =>
        {
            win.AllowStarChoice(true);
            LeaveStars(win, multiplied);
        }));
    }

    private static void TakeStars(UIWin win, int stars)
    {
        Player.SetStarCount(Data.StarCount + stars);
        LeaveStars(win, stars);
    }

    /// <summary>
    /// Expects the stars to be stored already; the number serves the effect alone. The arrow gets
    /// its speed back once the panel is hidden, as the video may have left it at 0.
    /// </summary>
    private static void LeaveStars(UIWin win, int stars)
    {
        UIHelper.HideEase(win.StarPanel, UIWin.StageSeconds, UIHelper.EaseType.QuadOut, () =>
        {
            win.ShowPassLevel();
            win.StarMultipleArrowAnimator.Speed = 1;
        });
        AddStarEffect(stars);
    }
}
