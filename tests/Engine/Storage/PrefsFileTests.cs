namespace Pacifolium.Tests;

public sealed class PrefsFileTests : RuntimeTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("pacifolium-test-").FullName;

    private string MainFile => Path.Combine(folder, "prefs.json");

    private int Warnings => Logged.Count(entry => entry.Level == LogLevel.Warning);

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TheLastChangeIsThereAfterAnExit()
    {
        var values = new Dictionary<string, object> { ["volume"] = 0, ["record"] = "{\"名\":\"a\\b\"}\n" };
        SaveAndExit(new() { ["volume"] = 1 }, values);

        Assert.Equal(values, LoadAndExit());
        Assert.Equal(0, Warnings);
    }

    [Fact]
    public void ChangesAreWrittenWhileTheGameRunsAndTheFileIsNeverSeenHalfWritten()
    {
        var padding = new string('x', 2_000_000);
        SaveAndExit(new Dictionary<string, object> { ["count"] = 0 });
        using var file = new PrefsFile(folder);
        for (var count = 1; count <= 4; count++)
        {
            file.Save(new Dictionary<string, object> { ["padding"] = padding, ["count"] = count });
            Assert.True(SpinWait.SpinUntil(() => CountOnDisk() == count, TimeSpan.FromSeconds(30)));
        }

        int CountOnDisk() => (int)Assert.IsType<Dictionary<string, object>>(PrefsJson.Read(File.ReadAllText(MainFile)))["count"];
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": {}}")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodOneIsUsed(string damage)
    {
        SaveAndExit(new Dictionary<string, object> { ["gold"] = 70 });
        File.WriteAllText(MainFile, damage);

        Assert.Equal(70, LoadAndExit()["gold"]);
        Assert.Equal(70, LoadAndExit()["gold"]);
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "prefs.damaged-*"))));
        Assert.Equal(1, Warnings);
    }

    [Fact]
    public void AnUnwritableFolderGivesOneWarning()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using (var file = new PrefsFile(Path.Combine(folder, "file", "below")))
            file.Save(file.Load());

        Assert.Equal(1, Warnings);
    }

    [Fact]
    public void AFailedWriteIsTriedAgain()
    {
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        using (var file = new PrefsFile(folder))
        {
            file.Save(new Dictionary<string, object> { ["gold"] = 5 });
            Assert.True(SpinWait.SpinUntil(() => Logged.Count > 0, TimeSpan.FromSeconds(30)));
            obstacle.Delete();
        }

        Assert.Equal(5, LoadAndExit()["gold"]);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstExits()
    {
        using (new PrefsFile(folder))
            Assert.Throws<FolderInUseException>(() => new PrefsFile(folder));

        Assert.Empty(LoadAndExit());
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
