/*
 * Opens a PrefsFile on a temporary folder, saves, closes and opens it again, to check what
 * survives normal exits, damaged contents and failing writes. SaveAndExit and LoadAndExit each
 * stand for one run of the game, as disposing the file ends its hold on the folder. Keep gathers
 * the log lines that name the folder, and the tests count the warnings among them. xUnit makes a
 * new instance for each test, so folder and log start empty.
 */
using System.Collections.Concurrent;

namespace Pacifolium.Tests;

/// <summary>Runs no game: the file is driven directly, and only its own lines of the log are counted.</summary>
public sealed class PrefsFileTests : IDisposable
{
    // Only a writer that is broken takes this long; load alone never does.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly string folder = Directory.CreateTempSubdirectory("pacifolium-test-").FullName;
    /// <summary>
    /// Concurrent because lines may arrive from other threads while a test reads the count.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> logged = new();

    public PrefsFileTests() => Log.Written += Keep;

    private string MainFile => Path.Combine(folder, "prefs.json");

    private int Warnings => logged.Count(entry => entry.Level == LogLevel.Warning);

    public void Dispose()
    {
        // The check for errors comes last, so a failure there still leaves the handler removed and
        // the folder deleted.
        Log.Written -= Keep;
        Directory.Delete(folder, recursive: true);
        Assert.DoesNotContain(logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TheLastChangeIsThereAfterAnExit()
    {
        // The text holds a non-ASCII character, quotes, a backslash and a line break, which must
        // come back unchanged from the JSON. Volume was 1 in the version saved before it, so
        // finding 0 shows that the later save won.
        var values = new Dictionary<string, object> { ["volume"] = 0, ["record"] = "{\"名\":\"a\\b\"}\n" };
        SaveAndExit(new() { ["volume"] = 1 }, values);

        Assert.Equal(values, LoadAndExit());
        Assert.Equal(0, Warnings);
    }

    [Fact]
    public void ChangesAreWrittenWhileTheGameRunsAndTheFileIsNeverSeenHalfWritten()
    {
        // Two million characters make a write long enough for the polling below to catch a
        // half-written file.
        var padding = new string('x', 2_000_000);
        // The main file must exist before the polling starts, as reading a missing file throws.
        SaveAndExit(new Dictionary<string, object> { ["count"] = 0 });
        using var file = new PrefsFile(folder);
        for (var count = 1; count <= 4; count++)
        {
            file.Save(new Dictionary<string, object> { ["padding"] = padding, ["count"] = count });
            Assert.True(SpinWait.SpinUntil(() => CountOnDisk() == count, Patience));
        }

        int CountOnDisk() => (int)PrefsJson.Read(File.ReadAllText(MainFile))!.Values["count"];
    }

    /// <summary>
    /// The cases cover an empty file, one cut short, valid JSON that is not an object, and NUL
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 1")]
    [InlineData("[1]")]
    [InlineData("\"gold\"")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodOneIsUsed(string damage)
    {
        SaveAndExit(new Dictionary<string, object> { ["gold"] = 70 });
        File.WriteAllText(MainFile, damage);

        Assert.Equal(70, LoadAndExit()["gold"]);
        // The second load must find a mended file; otherwise it would add another warning and
        // another damaged copy.
        Assert.Equal(70, LoadAndExit()["gold"]);
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "prefs.damaged-*"))));
        Assert.Equal(1, Warnings);
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1, 2]")]
    [InlineData("1e400")]
    [InlineData("\"\\ud800\"")]
    public void AValueOfTheWrongKindCostsOnlyItsOwnKey(string bad)
    {
        // With two dollar signs, doubled braces insert a value and single braces are plain JSON.
        var text = $$"""
            {"volume": 1, "savekey": "{\"m_PlayerHaveGoldCount\":8765}", "vibrazione": {{bad}}, "PlayerData": "{\"Gold\":4321}", "scale": 0.5}
            """;
        File.WriteAllText(MainFile, text);

        var good = new Dictionary<string, object>
        {
            ["volume"] = 1,
            ["savekey"] = "{\"m_PlayerHaveGoldCount\":8765}",
            ["PlayerData"] = "{\"Gold\":4321}",
            ["scale"] = 0.5,
        };
        Assert.Equal(good, LoadAndExit());
        Assert.Equal(good, LoadAndExit());
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "prefs.damaged-*"))));
        Assert.Contains("\"vibrazione\"", Assert.Single(logged, entry => entry.Level == LogLevel.Warning).Text);
    }

    [Fact]
    public void EachDamagedFileIsKeptApart()
    {
        // Number 1 is already taken, so the three damaged files must become 2, 3 and 4 without
        // overwriting it.
        File.WriteAllText(Path.Combine(folder, "prefs.damaged-1.json"), "kept by an earlier run");
        foreach (var damage in new[] { "first", "{\"volume\": false}", "third" })
        {
            File.WriteAllText(MainFile, damage);
            LoadAndExit();
        }

        var kept = Enumerable.Range(1, 4).Select(number => File.ReadAllText(Path.Combine(folder, $"prefs.damaged-{number}.json")));
        Assert.Equal(["kept by an earlier run", "first", "{\"volume\": false}", "third"], kept);
    }

    [Fact]
    public void AnUnwritableFolderGivesOneWarning()
    {
        // A regular file stands where a parent folder is needed, so the folder below it cannot be
        // made. Load, save and exit together must still warn once.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using (var file = new PrefsFile(Path.Combine(folder, "file", "below")))
            file.Save(file.Load());

        Assert.Equal(1, Warnings);
    }

    [Fact]
    public void AFailedWriteIsTriedAgain()
    {
        // A directory of this name blocks the write until it is deleted. The value is saved just
        // once, so it can reach the disk only if the writer tries again by itself, at the latest
        // on exit.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        using (var file = new PrefsFile(folder))
        {
            file.Save(new Dictionary<string, object> { ["gold"] = 5 });
            Assert.True(SpinWait.SpinUntil(() => Warnings > 0, Patience));
            obstacle.Delete();
        }

        Assert.Equal(5, LoadAndExit()["gold"]);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstExits()
    {
        using (new PrefsFile(folder))
            Assert.Throws<FolderInUseException>(() => new PrefsFile(folder));

        // Opening the folder again shows that disposing the first copy released it.
        Assert.Empty(LoadAndExit());
    }

    // Other tests may leave threads that log; a line about another folder is theirs.
    private void Keep(LogEntry entry)
    {
        if (entry.Text.Contains(folder, StringComparison.Ordinal))
            logged.Enqueue(entry);
    }

    private void SaveAndExit(params Dictionary<string, object>[] versions)
    {
        using var file = new PrefsFile(folder);
        foreach (var version in versions)
            file.Save(version);
    }

    private IReadOnlyDictionary<string, object> LoadAndExit()
    {
        using var file = new PrefsFile(folder);
        return file.Load();
    }
}
