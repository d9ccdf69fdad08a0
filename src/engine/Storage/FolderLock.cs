namespace Pacifolium.Engine;

/// <summary>Another running copy of the game keeps its saves in that folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Another copy of the game is using {folder}.");

/// <summary>Keeps a second process out of a folder. The system lets go of the lock however its owner ends.</summary>
internal static class FolderLock
{
    // "Already locked" on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new FolderInUseException(folder);
        }
    }
}
