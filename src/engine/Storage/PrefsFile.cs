namespace Pacifolium.Engine;

/// <summary>Keeps the preferences in a folder's prefs.json, with a spare copy in case that is ever damaged.</summary>
public sealed class PrefsFile : IPrefsStore, IDisposable
{
    private readonly string folder;
    private readonly IDisposable? folderLock;
    private readonly BackgroundWriter<IReadOnlyDictionary<string, object>> writer;
    private bool maySave = true;
    private bool hasWarned;

    /// <exception cref="FolderInUseException">Another process has the folder.</exception>
    public PrefsFile(string folder)
    {
        this.folder = folder;
        try
        {
            folderLock = FolderLock.Take(folder);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            StopSaving(exception);
        }

        writer = new(TryWrite);
    }

    private string Main => Path.Combine(folder, "prefs.json");

    private string Spare => Path.Combine(folder, "prefs.last-good.json");

    public IReadOnlyDictionary<string, object> Load()
    {
        try
        {
            if (!File.Exists(Main))
                return new Dictionary<string, object>();
            return Read(Main) is { } read ? KeepUsable(read) : Recover();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // What could not be read, or kept aside, must not be written over.
            StopSaving(exception);
            return new Dictionary<string, object>();
        }
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (maySave)
            writer.Offer(values);
    }

    public void Dispose()
    {
        writer.Dispose();
        folderLock?.Dispose();
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static PrefsText? Read(string path) => PrefsJson.Read(File.ReadAllText(path));

    // A rename is atomic, so whenever the process dies the path holds either the old bytes or the new.
    private static void Replace(string path, byte[] bytes)
    {
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    // Written at once without the unusable keys, so that the next start neither warns nor keeps another copy.
    private Dictionary<string, object> KeepUsable(PrefsText read)
    {
        if (read.Unusable.Count == 0)
            return read.Values;
        var kept = maySave ? KeepAside() : Main;
        var keys = string.Join(", ", read.Unusable.Select(entry => $"\"{entry.Key}\" ({Shortened(entry.Value)})"));
        Log.Warning($"{Main} has values that are neither a number nor a text: {keys}. "
            + $"Only those keys start afresh; the file as it was is kept as {Path.GetFileName(kept)}.");
        Save(read.Values);
        return read.Values;
    }

    private static string Shortened(string text)
    {
        const int Longest = 40;
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= Longest ? line : line[..Longest] + "…";
    }

    private Dictionary<string, object> Recover()
    {
        var lastGood = File.Exists(Spare) ? Read(Spare)?.Values : null;
        var outcome = lastGood is null ? "starting afresh" : "using the last good one";
        var kept = maySave ? KeepAside() : Main;
        Log.Warning($"{Main} is damaged; it is kept as {Path.GetFileName(kept)}, {outcome}.");
        Save(lastGood ??= []);
        return lastGood;
    }

    // Copied, not moved: a missing file means a player who wants to start afresh.
    private string KeepAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(path => !File.Exists(path));
        File.Copy(Main, aside);
        return aside;
    }

    private bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            var bytes = PrefsJson.Write(values);
            Replace(Main, bytes);
            Replace(Spare, bytes);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            WarnOnce(exception);
            return false;
        }
    }

    private void StopSaving(Exception reason)
    {
        maySave = false;
        WarnOnce(reason);
    }

    private void WarnOnce(Exception reason)
    {
        if (!hasWarned)
            Log.Warning($"Progress cannot be saved in {folder}: {reason.Message}");
        hasWarned = true;
    }
}
