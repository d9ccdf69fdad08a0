using System.Text.Json;

namespace Zeph;

/// <summary>The pack's stored progress.</summary>
public sealed record SaveData
{
    public const string Key = "savekey";

    /// <summary>Where the first record that could not be used is kept; later ones are numbered from 2.</summary>
    public const string DamagedKey = "savekey_damaged";

    // Beyond any real play, and far enough from overflow to be added to.
    private const int Largest = 1_000_000_000;
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public int m_GameDifficulty;
    public int m_GameProessIndex;
    public int m_PlayerHaveGoldCount;
    public bool m_IsReadlyUseFreeTimesUI = true;

    private bool IsPossible => m_GameDifficulty is >= 0 and <= Largest && m_PlayerHaveGoldCount is >= 0 and <= Largest
        && m_GameProessIndex is >= 0 and <= DuzavGameController.m_TotalGameCount;

    /// <summary>The stored record. One that is unreadable or impossible is set aside and replaced by the default.</summary>
    public static SaveData Read()
    {
        if (!Prefs.Has(Key))
            return new();
        var text = Prefs.GetString(Key, otherwise: $"{Prefs.GetInt(Key)}");
        if (Parse(text) is { IsPossible: true } stored)
            return stored;

        var aside = FreeDamagedKey();
        Log.Warning($"The record \"{Key}\" cannot be used. It is kept as \"{aside}\", and the pack starts afresh.");
        Prefs.Set(aside, text);
        var fresh = new SaveData();
        fresh.Write();
        return fresh;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public void Write() => Prefs.Set(Key, ToJson());

    private static SaveData? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<SaveData>(text, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string FreeDamagedKey() => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? DamagedKey : $"{DamagedKey}-{number}").First(key => !Prefs.Has(key));
}
