namespace Quillmere.Engine.Storage;

/// <summary>What stands under a path, seen through any symbolic link.</summary>
public enum EntryKind
{
    None,

    /// <summary>A regular file, or a device, which opens at once like one.</summary>
    File,

    Folder,

    /// <summary>A pipe or a socket: opening one waits for a peer, or fails.</summary>
    Pipe,
}
