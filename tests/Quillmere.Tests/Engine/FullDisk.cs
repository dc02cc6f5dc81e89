using System.Runtime.InteropServices;

namespace Quillmere.Tests.Engine;

/// <summary>A full disk for this process until disposed: no file it writes can grow, and the write fails.</summary>
/// <remarks>
/// The process's file-size limit is lowered to nothing, so every write to a file is refused by the system as it is
/// on a full disk, through the real files. The data folder itself is left as it is.
/// </remarks>
internal sealed class FullDisk : IDisposable
{
    private const int FileSizeLimit = 1;

    private readonly Limit before;
    private bool disposed;

    public FullDisk()
    {
        Assert.Equal(0, getrlimit(FileSizeLimit, out before));
        var full = before with { Current = 0 };
        Assert.Equal(0, setrlimit(FileSizeLimit, in full));
    }

    /// <summary>Space comes back.</summary>
    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            Assert.Equal(0, setrlimit(FileSizeLimit, in before));
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", SetLastError = true)]
    private static extern int setrlimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Most);
}
