namespace Pacifolium.Desktop;

/// <summary>A folder for the saves that the player named: it must be one that can be written, before any window opens.</summary>
internal static class DataFolder
{
    public static string Prepare(string given)
    {
        try
        {
            var folder = Path.GetFullPath(given);
            if (File.Exists(folder))
                throw new LaunchException($"--data-dir needs a folder, and \"{given}\" is a file.");
            Directory.CreateDirectory(folder);
            using (File.Create(Path.Combine(folder, $"write-check-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose))
                return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"--data-dir needs a folder in which the saves can be written, and \"{given}\" will not do: "
                + exception.Message);
        }
    }
}
