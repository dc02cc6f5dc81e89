using System.Runtime.InteropServices;

namespace Quillmere.Tools.Levels.Spelling;

/// <summary>Installed data that knows which words a language has.</summary>
public abstract class SpellingSource
{
    /// <summary>The Debian packages that supply it, separated by spaces.</summary>
    protected abstract string Packages { get; }

    /// <summary>Its files, relative to the system's data folder.</summary>
    protected abstract IEnumerable<string> Files { get; }

    /// <summary>The native library that reads them, if any.</summary>
    protected virtual string? Library => null;

    /// <summary>Fails, naming what to install, when a file or the library is missing.</summary>
    public void RequireInstalled(string systemData)
    {
        var missing = Files.Select(file => Path.Combine(systemData, file)).FirstOrDefault(path => !Path.Exists(path))
            ?? (Library is null || NativeLibrary.TryLoad(Library, out _) ? null : Library);
        if (missing is not null)
        {
            throw NotInstalled(missing);
        }
    }

    /// <summary>Loads the data for one thread.</summary>
    public abstract SpellChecker Open(string systemData);

    /// <summary>The failure that names what to install.</summary>
    protected LevelBuildException NotInstalled(string missing) =>
        new($"{missing} is missing. Install it with: apt-get install {Packages}");
}
