using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Rendering;

/// <summary>How the C library's heap, where a software OpenGL keeps its textures, gives memory back.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int OwnMappingFrom = 1 << 20;

    /// <summary>Gives a block of a megabyte or more back to the system as soon as it is freed.</summary>
    /// <remarks>
    /// The heap otherwise raises that threshold to the largest block freed, such as a 16 MB atlas page, and keeps
    /// every later page that is freed for itself: the memory of a look left behind or an atlas started afresh.
    /// </remarks>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>Gives the free memory of the heap back to the system.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            TrimHeap(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
