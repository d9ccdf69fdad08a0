using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>On a Linux machine without a sound card, ALSA prints a screenful of its own errors unless it is given a handler.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
