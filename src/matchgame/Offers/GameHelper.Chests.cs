// The level chest and the star chest.
public static partial class GameHelper
{
    /// <summary>
    /// Data.Level starts at 1, so Level - 1 counts the levels already behind the player: a goal of
    /// 10 is met on reaching level 11.
    /// </summary>
    public static void ClickLevelChestButton() => ShowChest(UIChestReward.RewardType.Level, Data.Level - 1 >= Data.LevelChestGoal);

    public static void ClickStarChestButton() => ShowChest(UIChestReward.RewardType.Star, Data.StarCount >= Data.StarChestGoal);

    /// <summary>
    /// One button serves both presses. IsOpened turns true only once the closed chest has shrunk
    /// away, so a press during that animation goes to Open again, which ignores it.
    /// </summary>
    public static void ClickChestGetButton()
    {
        var chest = Entry.uIChestReward;
        if (!chest.IsOpened)
        {
            chest.Open();
            return;
        }

        ADHelper.GameAnalytics(
            chest.ChestRewardType == UIChestReward.RewardType.Level ? GameAnalyticsType.A03 : GameAnalyticsType.A04, 1);
        if (chest.AdsCheckToggle.IsOn)
            ADHelper.ShowVideo(() => ClaimChest(chest, 2));
        else
            ClaimChest(chest, 1);
    }

    private static void ShowChest(UIChestReward.RewardType type, bool isReady)
    {
        if (UsesNativeBanner)
            ADHelper.ShowNativeBannerAd();
        if (isReady)
            Entry.uIChestReward.Show(type);
    }

    private static void ClaimChest(UIChestReward chest, int factor)
    {
        // A video's answer may come after the chest has been claimed without it.
        if (!chest.IsAlive || !chest.IsOpened)
            return;
        // Cleared before anything is paid, so a later callback for the same chest stops at the
        // check above.
        chest.IsOpened = false;
        var (gold, boosters) = (chest.Reward1Count * factor, chest.Reward2Count * factor);
        if (UsesNativeBanner)
            ADHelper.CloseBanner();
        Player.AddPropCount(chest.Reward2Name, boosters);
        if (chest.ChestRewardType == UIChestReward.RewardType.Level)
        {
            Player.SetLevelChestGoal(NextGoal(GameConst.LevelTargets, Data.LevelChestGoal));
            Log.Info($"获得宝箱奖励{gold} {boosters}");
        }
        else
        {
            // The old goal is the price and must be taken off before it is replaced below. With 12
            // stars and a goal of 10, 2 stars carry over to the next chest.
            Player.SetStarCount(Data.StarCount - Data.StarChestGoal);
            Player.SetStarChestGoal(NextGoal(GameConst.StarTargets, Data.StarChestGoal));
        }

        UIHelper.Close(chest);
        AddGoldEffect(chest.OpenButton.Owner, gold);
        AddPropEffect(boosters, chest.Reward2Name);
    }

    /// <summary>
    /// The last goal repeats for good, and a goal that is not in the list gives IndexOf -1 and so
    /// restarts at the first. With goals 10, 20, 30: 10 leads to 20, 30 stays 30, and 15 leads to
    /// 10.
    /// </summary>
    private static int NextGoal(List<int> goals, int goal) => goals[Math.Min(goals.IndexOf(goal) + 1, goals.Count - 1)];
}
