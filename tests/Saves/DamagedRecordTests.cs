/*
 * Runs the game in this process on a temporary folder and compares prefs.json before and after.
 * Each test writes the file, plays a scene for a second, closes the runtime and then the prefs
 * file, and reads the result from disk. Closing must come before that reading, since the checks
 * are about what the file holds once the game has ended.
 */
using System.Text.Json;
using Pacifolium.Platform;
using Zeph;

namespace Pacifolium.Tests;

/// <summary>The game run on a folder prepared with bad values: every good record comes through, and every bad one is kept.</summary>
public sealed class DamagedRecordTests : RuntimeTest
{
    /// <summary>
    /// Its 2, 3 and 8765 are the values the hub must show. The whole text is compared afterwards
    /// too, so playing a second must leave it unchanged.
    /// </summary>
    private const string PackRecord =
        """{"m_GameDifficulty":2,"m_GameProessIndex":3,"m_PlayerHaveGoldCount":8765,"m_IsReadlyUseFreeTimesUI":false}""";

    /// <summary>
    /// Each test object makes its own folder, so no test sees another's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("pacifolium-test-").FullName;
    private readonly string levelRecord = LevelRecord();

    private string MainFile => Path.Combine(folder, "prefs.json");

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AValueOfTheWrongKindCostsOnlyItself()
    {
        // Here false is the wrong kind for volume and must leave the file, while the number 1
        // under vibrazione is good and must come back as 1.
        Write(new() { ["volume"] = false, ["vibrazione"] = 1, ["PlayerData"] = levelRecord, ["savekey"] = PackRecord });
        var file = Play(SceneNames.ActionPack);

        Assert.Equal((8765, 2, 3), (Hub.m_CurrentTotalGoldCount, Hub.m_CurrentGameDifficulty, Hub.m_CurrentGameProessIndex));
        Close(file);
        var kept = Stored();
        Assert.Equal((levelRecord, PackRecord, 1), ((string)kept["PlayerData"], (string)kept["savekey"], (int)kept["vibrazione"]));
        Assert.False(kept.ContainsKey("volume"));
        Assert.Contains("\"volume\":false", File.ReadAllText(Path.Combine(folder, "prefs.damaged-1.json")));
    }

    [Fact]
    public void EachDamagedPackRecordIsKeptApart()
    {
        // One of the names for kept records is taken beforehand, so the second damage must skip to
        // -3 and leave "older" alone.
        Write(new() { ["PlayerData"] = levelRecord, ["savekey_damaged-2"] = "older" });
        // One text breaks off, one is an array instead of an object, and one parses but holds the
        // index 9.
        foreach (var damage in new[] { "{first", "[\"second\"]", """{"m_GameProessIndex":9}""" })
        {
            // Starting from the stored values carries the copies kept in earlier rounds into the
            // next one.
            var values = Stored();
            values["savekey"] = damage;
            Write(values);
            Close(Play(SceneNames.ActionPack));
        }

        var kept = Stored();
        Assert.Equal(
            ["{first", "older", "[\"second\"]", """{"m_GameProessIndex":9}"""],
            new[] { "savekey_damaged", "savekey_damaged-2", "savekey_damaged-3", "savekey_damaged-4" }.Select(key => (string)kept[key]));
        Assert.Equal(levelRecord, kept["PlayerData"]);
        // One warning a round; errors would fail the test in the base class's Dispose.
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Text.Contains("savekey", StringComparison.Ordinal)));
    }

    private static DuzavGameController Hub => DuzavGameController.instance!;

    private static string LevelRecord()
    {
        var data = PlayerData.ForNewPlayer();
        (data.Gold, data.Level) = (4321, 7);
        // System.Text.Json leaves public fields out unless IncludeFields is set.
        return JsonSerializer.Serialize(data, new JsonSerializerOptions { IncludeFields = true });
    }

    private void Write(Dictionary<string, object> values) => File.WriteAllText(MainFile, JsonSerializer.Serialize(values));

    private PrefsFile Play(string scene)
    {
        var file = new PrefsFile(folder);
        StartGame(new() { Scene = scene, Prefs = file });
        Run(1);
        return file;
    }

    private void Close(PrefsFile file)
    {
        // The runtime goes first, so that the game can still reach the prefs file while it shuts
        // down.
        Runtime.Dispose();
        file.Dispose();
    }

    private Dictionary<string, object> Stored() => PrefsJson.Read(File.ReadAllText(MainFile))!.Values;
}
