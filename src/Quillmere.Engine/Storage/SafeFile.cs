namespace Quillmere.Engine.Storage;

/// <summary>File operations that leave the old content whole when they fail.</summary>
public static class SafeFile
{
    /// <summary>What the name of a file being written ends in until it is whole.</summary>
    public const string Temporary = ".tmp";

    /// <summary>Writes a temporary file, flushes it to disk and renames it over the old one.</summary>
    /// <remarks>
    /// A temporary file that cannot be finished is removed, so that a full disk is not left fuller; a link that stood
    /// under its name was put there by someone else and stays.
    /// </remarks>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + Temporary;
        var created = false;
        try
        {
            var linked = new FileInfo(temporary).LinkTarget != null;
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                created = !linked;
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (created && IsRefusal(exception))
        {
            Try(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException || IsTooLarge(exception);

    /// <summary>Whether a write went past the file-size limit, which the runtime reports as a bad argument.</summary>
    /// <remarks>Its own file code throws that one when the system refuses; a fault of ours comes elsewhere.</remarks>
    public static bool IsTooLarge(Exception exception) =>
        exception is ArgumentOutOfRangeException { ParamName: "value", TargetSite.DeclaringType.Namespace: { } area }
        && area.StartsWith("System.IO", StringComparison.Ordinal);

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
