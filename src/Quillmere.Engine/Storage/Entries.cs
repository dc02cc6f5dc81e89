using System.Runtime.InteropServices;

namespace Quillmere.Engine.Storage;

/// <summary>Tells what kind of entry a path names without opening it.</summary>
public static class Entries
{
    // Paths are taken from the working folder, and only the type of the entry is asked for.
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 1;

    // The errors that say that nothing stands under the path.
    private static readonly int[] Missing = [2, 20];

    private static bool unsupported = !OperatingSystem.IsLinux();

    /// <summary>The kind of entry under a path; where the system cannot say, files and folders only.</summary>
    /// <remarks>A symbolic link is followed, so a link to a device is a device.</remarks>
    public static EntryKind KindOf(string path)
    {
        if (!unsupported)
        {
            try
            {
                if (statx(CurrentFolder, path, 0, TypeWanted, out var status) == 0)
                {
                    return (Type)(status.Mode & (ushort)Type.Mask) switch
                    {
                        Type.Folder => EntryKind.Folder,
                        Type.Pipe or Type.Socket => EntryKind.Pipe,
                        Type.CharacterDevice or Type.BlockDevice => EntryKind.Device,
                        _ => EntryKind.File,
                    };
                }

                if (Missing.Contains(Marshal.GetLastPInvokeError()))
                {
                    return EntryKind.None;
                }
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                unsupported = true;
            }
        }

        return Directory.Exists(path) ? EntryKind.Folder : File.Exists(path) ? EntryKind.File : EntryKind.None;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);

    private enum Type : ushort
    {
        Pipe = 0x1000,
        CharacterDevice = 0x2000,
        Folder = 0x4000,
        BlockDevice = 0x6000,
        Socket = 0xC000,
        Mask = 0xF000,
    }

    /// <summary>The part of the system's status record that is read here; its layout is the same everywhere.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
