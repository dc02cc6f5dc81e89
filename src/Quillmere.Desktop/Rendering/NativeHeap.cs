using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Rendering;

/// <summary>How the C library's heap, where a software OpenGL keeps its textures, gives memory back.</summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MmapThreshold = -3;
    private const int OwnMappingFrom = 1 << 20;

    private static bool known;

    /// <summary>Gives a block of a megabyte or more back to the system as soon as it is freed.</summary>
    /// <remarks>
    /// The heap otherwise raises that threshold to the largest block freed, such as a 16 MB atlas page, and keeps
    /// every later page that is freed for itself: the memory of a look left behind or an atlas started afresh.
    /// Both calls are bound here, so that a later trim makes no garbage in the frame.
    /// </remarks>
    public static void ReturnLargeBlocks()
    {
        try
        {
            known = OperatingSystem.IsLinux() && SetOption(MmapThreshold, OwnMappingFrom) == 1 && TrimHeap(0) >= 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>Gives the free memory of the heap back to the system.</summary>
    public static void Trim()
    {
        if (known)
        {
            TrimHeap(0);
        }
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
