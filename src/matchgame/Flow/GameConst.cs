/// <summary>The level game's fixed names and numbers.</summary>
public static class GameConst
{
    /// <summary>
    /// With nameof the text follows the identifier, so renaming such a constant also changes the
    /// string that is used as a key.
    /// </summary>
    public const string SpecialBundleAd = nameof(SpecialBundleAd);
    public const string MasterBundleAd = nameof(MasterBundleAd);
    public const string SuperBundleAd = nameof(SuperBundleAd);
    public const string VitX3Ad = nameof(VitX3Ad);
    public const string InfiniteVitX1Ad = nameof(InfiniteVitX1Ad);
    public const string InfiniteVitX6Ad = nameof(InfiniteVitX6Ad);
    public const string PigBankAd = nameof(PigBankAd);

    /// <summary>
    /// These names travel as plain strings: the buying panel looks up its row by them, and
    /// GameHelper compares with them when that panel closes.
    /// </summary>
    public const string MagnetProp = nameof(MagnetProp);
    public const string LightProp = nameof(LightProp);
    public const string FreezeProp = nameof(FreezeProp);
    public const string ClockProp = nameof(ClockProp);

    /// <summary>
    /// Platform hands this and the next one to AudioManager as sound names, so they must match the
    /// sounds exactly, spaces and brackets included.
    /// </summary>
    public const string MergeFail = "Merge Fail";
    public const string MergeSuccess = "Special & Powerup (38)";
    public const string Freeze = "Freeze";
    public const string GameFail = "Soft Fail";
    public const string GameWin = "Game Reward";
    public const string StarCollect = "StarCollect";
    public const string ClickButton = "UI_Click_Tap_Hybrid_Muffled_mono";
    public const string CointCollect = "collect_coin_04";
    public const string NotCoinCollect = "Coins (10)";

    /// <summary>
    /// The constant breaks the usual naming because its text is the identifier itself.
    /// </summary>
    public const string level_start_count = nameof(level_start_count);
    public const string level_pass_count = nameof(level_pass_count);
    public const string level_over_count = nameof(level_over_count);
    public const string level_revive1_count = nameof(level_revive1_count);
    public const string level_revive2_count = nameof(level_revive2_count);

    public const string LevelScene = "GameScene";
    /// <summary>
    /// Heap finds its root through its own constant of the same text, so a change here does not
    /// reach it.
    /// </summary>
    public const string ItemKey = "Item";
    public const string FullText = "已满";
    public const int LevelsInTable = 100;
    public const int FirstLevelWithHudBoosters = 5;
    public const int FirstLevelWithStartBoosters = 10;
    public const int GoldPerCoin = 10;
    public const int PigBankSize = 600;
    public const int ExtraTime = 60;
    public const int ExtraTimePrice = 100;
    /// <summary>
    /// In seconds.
    /// </summary>
    public const int Hour = 3600;

    /// <summary>
    /// The range yields the steps 4 to 20, so the list runs 5, 8, 12, 16, 20, 25 and on by fives to
    /// 100: 21 targets in ascending order.
    /// </summary>
    public static readonly List<int> LevelTargets = [5, 8, 12, 16, .. Enumerable.Range(4, 17).Select(step => step * 5)];
    /// <summary>
    /// Readonly protects the reference only. The lists are shared and can be changed through it, so
    /// callers should just read them.
    /// </summary>
    public static readonly List<int> StarTargets = [300, 500, 1000];
    /// <summary>
    /// Ascending, with 100 as the last entry.
    /// </summary>
    public static readonly List<float> UnLockGroupProgress = [15, 32, 46, 67, 100];
    /// <summary>
    /// Holds the same strings as the constants above, so a new booster needs an entry here as well
    /// as its constant.
    /// </summary>
    public static readonly IReadOnlyList<string> Boosters = [MagnetProp, ClockProp, LightProp, FreezeProp];
}
