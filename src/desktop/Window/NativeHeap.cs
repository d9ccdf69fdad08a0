using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>
/// Has the C library keep freed memory for reuse. Software OpenGL takes and frees megabytes in every frame,
/// and getting them from the system each time can cost more than all the rest of the main thread's work.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int MostKeptBytes = 32 << 20;
    private const int LargestPooledBytes = 16 << 20;

    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption == null)
            return;
        setOption(TrimThreshold, MostKeptBytes);
        setOption(MapThreshold, LargestPooledBytes);

        // Otherwise every thread that ever painted would keep a heap of its own.
        setOption(MostArenas, 1);
    }

    /// <summary>Hands back to the system all that is free now, such as what painting a toy's art took on many threads.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var found) ? found : 0;
}
