using System.Text.Json;

namespace Pacifolium.Tests;

/// <summary>The game run as a process on a data folder and killed while a reward's coins are still flying.</summary>
public sealed class CrashTests : IDisposable
{
    // Starting a program can take long on a busy machine; only a game that never saves takes longer.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly JsonSerializerOptions RecordFormat = new() { IncludeFields = true };

    private readonly string folder = Directory.CreateTempSubdirectory("pacifolium-test-").FullName;

    private string MainFile => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void GoldFromThePiggyBankSurvivesAKillWhileItsCoinsFly()
    {
        // The fifth video is counted already, so the bank pays out its 600 gold, in 60 coins over 16 s, as the home opens.
        var start = PlayerData.ForNewPlayer();
        (start.Gold, start.PigBankGold, start.WatchNumbers[GameConst.PigBankAd]) = (1000, 600, 5);
        (start.SpecialBundleTime, start.TimeStamp) = (3000, (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        var prefs = new Dictionary<string, string> { ["PlayerData"] = JsonSerializer.Serialize(start, RecordFormat) };
        File.WriteAllText(MainFile, JsonSerializer.Serialize(prefs));

        string said;
        using (var game = Launch())
        {
            WaitFor(record => record.PigBankGold == 0);
            said = game.Kill();
        }

        var seen = Stored();
        using (var game = Launch())
        {
            WaitFor(record => record.TimeStamp > seen.TimeStamp);
            said += game.Kill();
        }

        Assert.Equal((1600, 0, 0), (Stored().Gold, Stored().PigBankGold, Stored().WatchNumbers[GameConst.PigBankAd]));
        Assert.Equal("", said);
    }

    private GameProcess Launch() => new("--scene", "GameEntry", "--data-dir", folder, "--size", "90x160", "--seed", "1");

    private PlayerData Stored()
    {
        var prefs = PrefsJson.Read(File.ReadAllText(MainFile))!.Values;
        return JsonSerializer.Deserialize<PlayerData>((string)prefs[PlayerManager.PlayerKey], RecordFormat)!;
    }

    private void WaitFor(Func<PlayerData, bool> isWritten) =>
        Assert.True(SpinWait.SpinUntil(() => isWritten(Stored()), Patience), $"The game saved nothing new: {File.ReadAllText(MainFile)}");
}
