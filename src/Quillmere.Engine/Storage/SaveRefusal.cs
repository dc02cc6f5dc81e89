namespace Quillmere.Engine.Storage;

/// <summary>What kept the data folder from taking a save.</summary>
public enum SaveProblem
{
    /// <summary>A reason that the file system did not name in a way that we know.</summary>
    Other,

    /// <summary>The disk, or the user's share of it, is full, or a file has reached the size that is allowed.</summary>
    DiskFull,

    /// <summary>The folder is read-only, or the user may not write in it.</summary>
    NotAllowed,

    /// <summary>A file stands where the folder should be.</summary>
    NotAFolder,
}

/// <summary>A save that the data folder refused: why, and where.</summary>
public sealed record SaveRefusal(string Folder, SaveProblem Problem, string Detail)
{
    // The codes that the runtime passes on from the system: Unix errno values, then Windows ones.
    private static readonly int[] FullCodes =
        [27, 28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027), unchecked((int)0x800700DF)];
    private static readonly int[] DeniedCodes = [1, 13, 30, unchecked((int)0x80070005), unchecked((int)0x80070013)];

    /// <summary>Names the problem behind a refused file operation in a folder.</summary>
    public static SaveRefusal Of(string folder, Exception exception) => new(
        folder,
        File.Exists(folder) ? SaveProblem.NotAFolder
        : exception is UnauthorizedAccessException || DeniedCodes.Contains(exception.HResult) ? SaveProblem.NotAllowed
        : FullCodes.Contains(exception.HResult) || SafeFile.IsTooLarge(exception) ? SaveProblem.DiskFull
        : SaveProblem.Other,
        exception.Message);
}
