namespace Quillmere.Tools.Levels;

/// <summary>Where the generator reads and writes.</summary>
/// <param name="Repository">The root of the project's source tree.</param>
/// <param name="SystemData">The folder under which the system's word packages are installed.</param>
public sealed record LevelPaths(string Repository, string SystemData = "/usr/share")
{
    /// <summary>The folder of the English definitions' sources.</summary>
    public string MeaningSources => Path.Combine(Inputs, "Meanings", "English");

    /// <summary>The definitions as the game reads them.</summary>
    public string MeaningFile => Path.Combine(Repository, "packed", "cross", "meaning", "all_meaning.json");

    private string Inputs => Path.Combine(Repository, "tools", "Quillmere.Tools", "Levels");

    /// <summary>The source tree that this program was built in, or else the current folder.</summary>
    public static LevelPaths Locate()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillmere.slnx")))
        {
            folder = folder.Parent;
        }

        return new LevelPaths(folder?.FullName ?? Environment.CurrentDirectory);
    }

    /// <summary>A committed word list: the kind is "", ".offensive" or ".bonus".</summary>
    public string WordList(LevelLanguage language, string kind) =>
        Path.Combine(Inputs, "Words", $"{language.Code}{kind}.txt");

    /// <summary>A packed file: 1 levels, 2 bonus words, 3 special words.</summary>
    public string LevelFile(LevelLanguage language, int number) =>
        Path.Combine(Repository, "packed", "cross", "level", $"{language.Code}_{number}");
}
