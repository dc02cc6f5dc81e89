using System.Runtime.InteropServices;
using Quillmere.Desktop.Windowing;

namespace Quillmere.Desktop.Sound;

/// <summary>The sound libraries report a missing device on the console; we do that ourselves, in the log.</summary>
internal static unsafe class DriverMessages
{
    /// <summary>Keeps the libraries off the console. Call it before the first sound.</summary>
    public static void Silence()
    {
        Sdl.SetEnvironment("ALSOFT_LOGLEVEL", "0", overwrite: 0);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    // The caller clears its own arguments away, so a handler that reads none need not declare them.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
