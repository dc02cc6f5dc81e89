using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Windowing;

/// <summary>The window library's message box.</summary>
internal static partial class Sdl
{
    /// <summary>The flag of a message box that reports an error.</summary>
    public const uint ErrorBox = 0x10;

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);
}
