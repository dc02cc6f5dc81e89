/*
 * Binds the native SDL functions that the window, its event pump and the message box call. The
 * static constructor installs a resolver that turns the one library name used by the imports into
 * each platform's file name. Results come back as SDL gives them, with no exception for a failure
 * code, so callers must check them.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Windowing;

/// <summary>The few calls that we make on the window library's own copy of SDL.</summary>
internal static partial class Sdl
{
    /// <summary>The window position that means the middle of the display.</summary>
    public const int Centred = 0x2FFF0000;

    /// <summary>
    /// The resolver compares names with this one, so an import declared with another name would
    /// bypass it.
    /// </summary>
    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first call to any import here. Returning 0 leaves other libraries, such as
    /// the message box's libc, to the default search. An assembly accepts only one resolver:
    /// setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name != Library ? 0 : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths));

    /// <summary>
    /// Gives 1 with the event filled in, or 0 when the time runs out; 0 milliseconds only polls.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitEvent(out SdlEvent next, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// The text belongs to SDL, so it comes back as a bare pointer: a string return type would have
    /// the marshaller free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironment(string name, string value, int overwrite);

    /// <summary>
    /// Text events, which the pump turns into characters, arrive only while text input is on.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay pinned until it is
    /// freed. Pitch is the bytes in a row: 128 pixels of 32 bits make 512.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// SDL keeps its own copy of the icon, so the surface can be freed straight afterwards.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetProcAddress(string name);
}
