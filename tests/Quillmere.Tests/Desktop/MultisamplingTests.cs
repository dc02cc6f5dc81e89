/*
 * Pins which sample count each renderer name leads to, including upper case and a missing name.
 */
using Quillmere.Desktop.Rendering;

namespace Quillmere.Tests.Desktop;

public sealed class MultisamplingTests
{
    /// <summary>
    /// The AMD name contains "LLVM" too, so that word alone must not mark a renderer as software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", 0)]
    [InlineData("softpipe", 0)]
    [InlineData("Mesa X11 swrast", 0)]
    [InlineData("LLVMPIPE", 0)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", Multisampling.OnHardware)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 17.0.6, DRM 3.54)", Multisampling.OnHardware)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", Multisampling.OnHardware)]
    [InlineData(null, Multisampling.OnHardware)]
    public void OnlyASoftwareRasteriserDrawsWithoutSmoothing(string? renderer, int samples) =>
        Assert.Equal(samples, Multisampling.For(renderer));
}
