/// <summary>All of a player's progress. The field names are the stored form.</summary>
public sealed class PlayerData
{
    public int Level;
    /// <summary>
    /// The top of the block that Level lies in, worked out by SetLevel: with blocks of 100, level
    /// 100 gives 100 and level 101 gives 200.
    /// </summary>
    public int MaxLevel;

    /// <summary>
    /// AddUnlcokGroup moves a name from here to UnLockItemGruops.
    /// </summary>
    public List<string> LockItemGruops =
        ["yueqi", "wanju", "food", "zhuti", "animal", "fruit", "yundong", "ball", "che", "number", "gongju", "zimu", "cube"];

    public List<string> UnLockItemGruops = [];
    public int MagnetCount;
    public int LightCount;
    public int FreezeCount;
    public int ClockCount;
    /// <summary>
    /// The stored copy also includes the gold still on its way to the counter, which Save adds for
    /// the write and then takes off again.
    /// </summary>
    public int Gold;
    public int Vit;
    public int MaxVit;
    public int VitTime;
    /// <summary>
    /// Seconds left. Load takes off the time that passed since TimeStamp.
    /// </summary>
    public int InfinitVitTime;
    public int LevelChestGoal;
    public int StarChestGoal;
    public int StarCount;
    public int PigBankGold;
    public int MaxPigBankGold;
    /// <summary>
    /// Seconds left, counted down only while the game runs; Load does not take off the time away.
    /// </summary>
    public int SpecialBundleTime;
    /// <summary>
    /// Videos watched so far, by offer name. A name that is missing counts as 0.
    /// </summary>
    public Dictionary<string, int> WatchNumbers = [];
    public List<RankInfo> RankInfos = [];
    /// <summary>
    /// Seconds since the Unix epoch, renewed at each save and load.
    /// </summary>
    public double TimeStamp;

    public static PlayerData ForNewPlayer() => new()
    {
        Level = 1,
        MaxLevel = GameConst.LevelsInTable,
        Vit = 5,
        MaxVit = 5,
        VitTime = 360,
        LevelChestGoal = GameConst.LevelTargets[0],
        StarChestGoal = GameConst.StarTargets[0],
        MaxPigBankGold = GameConst.PigBankSize,
        WatchNumbers = new()
        {
            [GameConst.PigBankAd] = 0,
            [GameConst.SpecialBundleAd] = 0,
            [GameConst.MasterBundleAd] = 0,
            [GameConst.SuperBundleAd] = 0,
            [GameConst.VitX3Ad] = 0,
            [GameConst.InfiniteVitX1Ad] = 0,
            [GameConst.InfiniteVitX6Ad] = 0,
        },
    };
}
