/*
 * Loads the player's record from Prefs and lets it through only when it parses and its numbers
 * make sense. Read is the way in: it returns null both when nothing is stored and when the record
 * is refused. In the second case SetAside has already moved the stored text to a spare key, so the
 * next Read finds the main key empty and the refused text is kept.
 */
using System.Text.Json;

namespace Pacifolium.MatchGame;

/// <summary>Reads the stored record, and sets aside one that cannot be played.</summary>
internal static class StoredRecord
{
    public const string SpareKey = PlayerManager.PlayerKey + ".unreadable";

    // Far beyond any real play, and far enough from the limit of an int that no reward overflows.
    private const int LargestNumber = 1_000_000_000;

    public static PlayerData? Read()
    {
        if (!Prefs.Has(PlayerManager.PlayerKey))
            return null;
        try
        {
            if (PlayerPrefsSerializer.LoadByJson<PlayerData>(PlayerManager.PlayerKey) is { } data && IsPossible(data))
                return data;
            SetAside("its values are impossible");
        }
        catch (JsonException exception)
        {
            SetAside(exception.Message);
        }

        return null;
    }

    private static bool IsPossible(PlayerData data)
    {
        if (data is not { LockItemGruops: { } locked, UnLockItemGruops: { } unlocked, WatchNumbers: { } videos, RankInfos: { } rivals })
            return false;
        // One range check serves all of these numbers, so Level is lowered by one to demand at
        // least 1: a level of 0 becomes -1 and is refused.
        int[] numbers =
        [
            data.Level - 1, data.MaxLevel, data.MagnetCount, data.LightCount, data.FreezeCount, data.ClockCount, data.Gold,
            data.Vit, data.MaxVit, data.VitTime, data.InfinitVitTime, data.LevelChestGoal, data.StarChestGoal, data.StarCount,
            data.PigBankGold, data.MaxPigBankGold, data.SpecialBundleTime, .. videos.Values,
        ];
        // The pig bank may pass its size, but by less than one GoldPerCoin.
        return numbers.All(number => number is >= 0 and <= LargestNumber)
            && data.PigBankGold < Math.Max(data.MaxPigBankGold, GameConst.PigBankSize) + GameConst.GoldPerCoin
            && double.IsFinite(data.TimeStamp)
            && locked.Concat<object>(unlocked).Concat(rivals).All(entry => entry is not null);
    }

    private static void SetAside(string reason)
    {
        // Takes the first free key, the plain one, then with 2, 3 and so on added, so a record set
        // aside earlier is not overwritten.
        var key = SpareKey;
        for (var number = 2; Prefs.Has(key); number++)
            key = SpareKey + number;
        // The copy is written before the main key is removed, so the text is under at least one
        // key throughout.
        Prefs.Set(key, Prefs.GetString(PlayerManager.PlayerKey, $"{Prefs.GetInt(PlayerManager.PlayerKey)}"));
        Prefs.Remove(PlayerManager.PlayerKey);
        Log.Error($"The saved record cannot be used and is kept as \"{key}\": {reason}");
    }
}
