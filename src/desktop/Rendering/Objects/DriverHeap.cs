using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>What the driver frees lies in gaps of the C heap, which Linux's C library gives back only when it is asked to.</summary>
internal static unsafe class DriverHeap
{
    private static readonly nint TrimAddress =
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim) ? trim : 0;

    public static void Trim()
    {
        if (TrimAddress != 0)
            ((delegate* unmanaged<nuint, int>)TrimAddress)(0);
    }
}
