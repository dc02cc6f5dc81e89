using System.Runtime.InteropServices;

namespace Quillmere.Engine.Storage;

/// <summary>Makes a write past the process's file-size limit fail as a write to a full disk does.</summary>
/// <remarks>
/// Without this the system ends the process at the first such write, which the runtime leaves to its default, and a
/// save that the disk refuses would cost the game instead of showing the notice.
/// </remarks>
internal static class SizeLimit
{
    // The signal for a write past the limit, and the handler that ignores a signal, on Linux and macOS alike.
    private const int Exceeded = 25;
    private const nint Ignored = 1;

    public static void RefuseWrites()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        try
        {
            signal(Exceeded, Ignored);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the limit keeps its default, which only a limit set on purpose reaches.
        }
    }

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);
}
