using System.Runtime.InteropServices;
using Quillmere.Desktop.Windowing;

namespace Quillmere.Desktop.Rendering;

/// <summary>What the OpenGL context of the window says of itself.</summary>
internal static class OpenGl
{
    private const uint RendererName = 0x1F01;

    /// <summary>The renderer string of the current context, or none when it cannot be read.</summary>
    public static unsafe string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, nint>)Sdl.GetProcAddress("glGetString");
        return getString == null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
    }
}
