namespace Quillmere.WordGame.Foundation.Data;

/// <summary>A packed level file is missing or damaged.</summary>
public sealed class LevelDataException(string path, string problem, Exception? cause = null)
    : Exception($"The level file \"{path}\" is {problem}.", cause)
{
    /// <summary>The file's resource path.</summary>
    public string Path { get; } = path;

    public static LevelDataException Missing(string path) => new(path, "missing");

    public static LevelDataException Damaged(string path, Exception? cause = null) => new(path, "damaged", cause);
}
