using System.Text;

namespace Quillmere.Engine.Storage;

/// <summary>The files of the private data folder. Nothing here throws when the disk refuses.</summary>
public static class DataFiles
{
    // What opening a file that another process has locked gives on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    // The game's own files stay far below this; a larger one is damage and would only fill the memory.
    private const long MaxReadBytes = 16 << 20;

    private const string LockName = "quillmere.lock";

    private static FileStream? folderLock;
    private static bool refusalReported;

    /// <summary>Raised on the main thread, once in a run, when the folder first refuses a save.</summary>
    public static event Action<SaveRefusal>? Refused;

    /// <summary>The data folder.</summary>
    public static string Folder => App.Options.DataFolder is { Length: > 0 } folder
        ? folder
        : throw new InvalidOperationException("The runtime has not been started.");

    /// <summary>The full path of a file.</summary>
    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A file's text, or none when it is missing or unreadable; one too large to be ours is damage.</summary>
    public static string? ReadText(string name)
    {
        if (!HoldsFile(name))
        {
            return null;
        }

        if (new FileInfo(PathOf(name)).Length > MaxReadBytes)
        {
            SetAside(name);
            return null;
        }

        string? text = null;
        return SafeFile.Try(() => text = File.ReadAllText(PathOf(name))) ? text : null;
    }

    /// <summary>Whether a file with content stands under the name. Anything else there is set aside.</summary>
    /// <remarks>
    /// Otherwise no save could ever replace a folder, and every one would be lost, opening a pipe would wait for
    /// good, and a device would be read without end. An empty file holds nothing to read and is left unopened; the
    /// next save replaces it.
    /// </remarks>
    public static bool HoldsFile(string name)
    {
        MakeWay(name);
        return new FileInfo(PathOf(name)) is { Exists: true, Length: > 0 };
    }

    /// <summary>Sets aside a folder, pipe, socket or device under the name, so that opening it finds a file.</summary>
    /// <remarks>What a symbolic link leads to counts, and the link itself is what is set aside.</remarks>
    public static void MakeWay(string name)
    {
        if (Entries.KindOf(PathOf(name)) is not (EntryKind.None or EntryKind.File))
        {
            SetAside(name);
        }
    }

    /// <summary>A file's non-empty lines; there are none when it is missing or cannot be read.</summary>
    public static string[] ReadLines(string name) =>
        ReadText(name)?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>Saves a whole text file and says whether that worked.</summary>
    public static bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Saves a whole file and says whether that worked.</summary>
    public static bool WriteBytes(string name, byte[] content) => Change(() =>
    {
        // The folder may have been out of reach at the start, and the save must go through once it is back.
        Directory.CreateDirectory(Folder);
        Replace(name, content);
    });

    /// <summary>Saves a file with one more line and says whether that worked.</summary>
    public static bool AppendLine(string name, string line) => Change(() =>
    {
        // A pipe would hold the read for good, and a device would be read without end. A folder, as at a save of the
        // whole file, refuses the save.
        var kind = Entries.KindOf(PathOf(name));
        if (kind is EntryKind.Pipe or EntryKind.Device)
        {
            SetAside(name);
        }

        var text = kind == EntryKind.File ? File.ReadAllText(PathOf(name)) : "";
        var gap = text.Length == 0 || text.EndsWith('\n') ? "" : Environment.NewLine;
        Replace(name, Encoding.UTF8.GetBytes(text + gap + line + Environment.NewLine));
    });

    public static bool Delete(string name) => Change(() => File.Delete(PathOf(name)));

    /// <summary>Renames a damaged file, or whatever stands in its place, to a free name, never overwritten.</summary>
    public static bool SetAside(string name)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}")
            .First(n => !Path.Exists(PathOf(n)));
        Log.Warning($"{name} is damaged and is set aside as {free}.");
        return Change(() =>
        {
            if (Directory.Exists(PathOf(name)))
            {
                Directory.Move(PathOf(name), PathOf(free));
            }
            else
            {
                File.Move(PathOf(name), PathOf(free));
            }
        });
    }

    internal static void Open()
    {
        SizeLimit.RefuseWrites();
        Change(() =>
        {
            Directory.CreateDirectory(Folder);
            MakeWay(LockName);
            try
            {
                folderLock ??= File.Open(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
            {
                throw new LaunchException($"Quillmere is already running with the data folder {Folder}.");
            }
        });
        if (folderLock != null)
        {
            RemoveLeftTemporaries();
        }
    }

    /// <summary>Lets go of the folder, so that nothing which outlives the game holds it.</summary>
    public static void Close()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    // A pipe under the temporary name would hold the save in its open for good, and a device would swallow it and
    // then stand in the file's place. Neither holds anything.
    private static void Replace(string name, byte[] content)
    {
        if (Entries.KindOf(PathOf(name + SafeFile.Temporary)) is EntryKind.Pipe or EntryKind.Device)
        {
            SetAside(name + SafeFile.Temporary);
        }

        SafeFile.Replace(PathOf(name), content);
    }

    // What a save cut short by a full disk or a kill left; only this copy, which holds the lock, writes here now.
    private static void RemoveLeftTemporaries() => SafeFile.Try(() =>
    {
        foreach (var path in Directory.EnumerateFiles(Folder, "*" + SafeFile.Temporary))
        {
            var info = new FileInfo(path);
            if (info.LinkTarget == null && Entries.KindOf(path) != EntryKind.Folder && SafeFile.Try(info.Delete))
            {
                Log.Info($"{info.Name} is left from a save that did not finish, and is removed.");
            }
        }
    });

    private static bool Change(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            if (!refusalReported)
            {
                refusalReported = true;
                var message = $"Progress cannot be saved in {Folder}: {exception.Message}";
                Console.Error.WriteLine(message);
                Log.Error(message);
                var refusal = SaveRefusal.Of(Folder, exception);
                MainThread.Post(() => Refused?.Invoke(refusal));
            }

            return false;
        }
    }
}
