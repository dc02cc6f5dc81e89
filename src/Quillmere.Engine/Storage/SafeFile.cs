namespace Quillmere.Engine.Storage;

/// <summary>File operations that leave the old content whole when they fail.</summary>
public static class SafeFile
{
    /// <summary>Writes a temporary file, flushes it to disk and renames it over the old one.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Runs a file operation and says whether the file system allowed it.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return false;
        }
    }
}
