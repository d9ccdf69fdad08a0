// Pausing, and running out of time.
public static partial class GameHelper
{
    private const float FailCloseSeconds = 0.3f;

    /// <summary>
    /// Indexed by FailCount before it is raised, in the same order as UIFail.FailType: 0 goes with
    /// Failx1 and level_revive1_count.
    /// </summary>
    private static readonly GameAnalyticsType[] TimeOutEvents =
        [GameAnalyticsType.level_revive1_count, GameAnalyticsType.level_revive2_count, GameAnalyticsType.level_over_count];

    public static void ClickUIGamePasueButton()
    {
        UIHelper.Open(Game.uipause);
        Level.IsLevelTimePasue = true;
        ADHelper.ShowInter();
    }

    public static void ClickUIPasueResumeutton()
    {
        Game.uipause.Owner.IsActive = false;
        Level.IsLevelTimePasue = false;
    }

    public static void ClickUIPasueHomeButton() => ReturnHome();

    public static void ClickUIPasueResetButton() => Restart();

    public static void ClickUIFailResetButton() => Restart();

    public static void ClickUIFailHomeButton() => ReturnHome();

    /// <summary>
    /// FailCount picks the stage and is then raised, so while a panel is open it is one ahead: 1 at
    /// the video offer, 2 at the gold offer, 3 at the end. A count beyond the table opens no panel.
    /// </summary>
    public static void GameFail()
    {
        ADHelper.ShowInter();
        Level.IsLevelTimePasue = true;
        var stage = Level.FailCount;
        if (stage >= 0 && stage < TimeOutEvents.Length)
        {
            Level.FailCount++;
            Game.uifail.Show((UIFail.FailType)stage);
            ADHelper.GameAnalytics(TimeOutEvents[stage], Data.Level);
            if (Level.FailCount == 2)
                Entry.uIGoldAd.Show();
        }

        AudioManager.Instance.Play2DEffect(GameConst.GameFail, 1);
        Entry.uiVitAd.RandomType();
    }

    public static void ClickUIFailGetTimeAdsButton()
    {
        Log.Info($"FailCount{Level.FailCount}");
        var fail = Game.uifail;

        // A second click while the panel closes would pay twice.
        if (!fail.OffersTime)
            return;
        // The count was raised when the panel opened, so 1 means the first panel. The video grants
        // the time from its callback, while gold grants it at once if there is enough.
        if (Level.FailCount == 1)
            ADHelper.ShowVideo(() => GrantExtraTime(fail));
        else if (Level.FailCount == 2 && HasGold(GameConst.ExtraTimePrice, true))
            GrantExtraTime(fail);
    }

    /// <summary>
    /// Closing an offer turns it down: the last panel follows once this one has gone, and FailCount
    /// stays as it was.
    /// </summary>
    public static void ClickFailCloseButton()
    {
        var fail = Game.uifail;
        if (Level.FailCount == 2)
            Entry.uIGoldAd.Hide();
        UIHelper.Close(fail, () => fail.Show(UIFail.FailType.Failx3), FailCloseSeconds);
    }

    /// <summary>
    /// Sets the clock to ExtraTime and lets it run again. Both the video and the gold offer end
    /// here.
    /// </summary>
    private static void GrantExtraTime(UIFail fail)
    {
        UIHelper.Close(fail, duration: FailCloseSeconds);
        (Level.LevelTime, Level.IsLevelTimePasue) = (GameConst.ExtraTime, false);
        Entry.uIGoldAd.Hide();
    }
}
