namespace Quillmere.Engine.Storage;

/// <summary>What stands under a path, seen through any symbolic link.</summary>
public enum EntryKind
{
    None,

    /// <summary>A regular file.</summary>
    File,

    Folder,

    /// <summary>A pipe or a socket: opening one waits for a peer, or fails.</summary>
    Pipe,

    /// <summary>A character or block device: it opens at once, but reads without end or swallows every write.</summary>
    Device,
}
