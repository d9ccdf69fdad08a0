/// <summary>Keeps the player's record. Each change is announced and then stored whole.</summary>
public sealed partial class PlayerManager : Persistent<PlayerManager>
{
    public const string PlayerKey = "PlayerData";

    public readonly MyIntEvent GoldChange = new();
    public readonly MyIntEvent VitChange = new();
    public readonly MyInt2Event LevelChange = new();
    public readonly MyIntEvent StarCountChange = new();
    public readonly MyIntEvent PigBankChange = new();
    public readonly MyStringIntEvent WatchNumberChange = new();
    public readonly MyIntEvent SpecialBundleTimeChange = new();

    private const int RivalCount = 7;
    private float seconds;

    public PlayerData Data { get; set; } = null!;

    public static double GetTimeStamp() => (Time.Calendar.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public void SetGold(int gold) => Change(ref Data.Gold, gold, GoldChange);

    public void SetVit(int vit) => Change(ref Data.Vit, vit, VitChange);

    public void SetStarCount(int count) => Change(ref Data.StarCount, count, StarCountChange);

    public void SetPigBankGold(int gold) => Change(ref Data.PigBankGold, gold, PigBankChange);

    /// <summary>Unlimited vitality pays for any spending. Without <paramref name="isMoreThanMax"/>, a result at or over the cap is the cap, also when spending.</summary>
    public void AddVit(int vit, bool isMoreThanMax)
    {
        if (vit < 0 && Data.InfinitVitTime > 0)
            return;
        var sum = Data.Vit + vit;
        if (sum >= Data.MaxVit && !isMoreThanMax)
            sum = Data.MaxVit;
        SetVit(Math.Max(sum, 0));
    }

    public void SetInfiniteVitTime(int infiniteVitTime)
    {
        Data.InfinitVitTime = infiniteVitTime;
        Save();
    }

    /// <summary>The top of the level's block of a hundred is worked out anew, whatever <paramref name="maxCount"/> says.</summary>
    public void SetLevel(int count, int maxCount)
    {
        Data.Level = count;
        Data.MaxLevel = ((count - 1) / GameConst.LevelsInTable + 1) * GameConst.LevelsInTable;
        LevelChange.Raise(count, Data.MaxLevel);
        Save();
    }

    public void SetLevelChestGoal(int count)
    {
        Data.LevelChestGoal = count;
        LevelChange.Raise(Data.Level, Data.MaxLevel);
        Save();
    }

    public void SetStarChestGoal(int count)
    {
        Data.StarChestGoal = count;
        SetStarCount(Data.StarCount);
    }

    public void AddUnlcokGroup(string groupName)
    {
        if (Data.UnLockItemGruops.Contains(groupName))
            return;
        Data.UnLockItemGruops.Add(groupName);
        Data.LockItemGruops.Remove(groupName);
        Save();
    }

    public int GetWatchAdsCount(string adsName) => Data.WatchNumbers.GetValueOrDefault(adsName);

    public void SetWatchAdsCount(string adsName, int count)
    {
        Data.WatchNumbers[adsName] = count;
        WatchNumberChange.Raise(adsName, count);
        Save();
    }

    /// <summary>Reaches the store with the next write.</summary>
    public void SetSpecialBundleTime(int time)
    {
        Data.SpecialBundleTime = time;
        SpecialBundleTimeChange.Raise(time);
    }

    /// <summary>Makes up the rivals of a record that has none.</summary>
    public void GetRankInfos()
    {
        if (Data.RankInfos.Count == 0)
            Data.RankInfos.AddRange(Enumerable.Range(0, RivalCount).Select(_ => GameHelper.GetRandomRankInfo()));
        Save();
    }

    public void Save()
    {
        Data.TimeStamp = GetTimeStamp();
        Data.Gold += goldInFlight;
        PlayerPrefsSerializer.SaveByJson(PlayerKey, Data);
        Data.Gold -= goldInFlight;
    }

    public void Load()
    {
        Data = StoredRecord.Read() ?? PlayerData.ForNewPlayer();
        // A clock set back since the last write makes the time away negative, and the unlimited time grows by it.
        if (Data.InfinitVitTime > 0)
            Data.InfinitVitTime = (int)Math.Clamp(Data.InfinitVitTime - Math.Round(GetTimeStamp() - Data.TimeStamp), 0, int.MaxValue);
        Data.TimeStamp = GetTimeStamp();
    }

    protected override void WakeFirst() => Load();

    protected override void Frame()
    {
        if (Data.SpecialBundleTime <= 0 || (seconds -= Time.Delta) > 0)
            return;
        seconds = 1;
        SetSpecialBundleTime(Data.SpecialBundleTime - 1);
    }

    private void Change(ref int slot, int value, MyIntEvent changed)
    {
        slot = value;
        changed.Raise(value);
        Save();
    }
}
