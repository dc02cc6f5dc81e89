namespace Quillmere.Desktop.Rendering;

/// <summary>How many samples a pixel of the 3D games takes, from what drives OpenGL.</summary>
public static class Multisampling
{
    /// <summary>The samples on real graphics hardware, where smoothing the edges costs little.</summary>
    public const int OnHardware = 4;

    // Drawn on the processor, four samples halve the frame rate of the 3D games.
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>The samples for an OpenGL renderer string: none when the drawing is done in software.</summary>
    public static int For(string? renderer) =>
        renderer != null && SoftwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? 0
            : OnHardware;
}
