namespace Quillmere.Tools.Sounds;

/// <summary>A folder of sounds. The <c>sounds</c> command finds every class that implements this.</summary>
public interface ISoundSet
{
    /// <summary>The folder under packed/Sound; empty for that folder itself.</summary>
    string Folder { get; }

    /// <summary>The sounds, by file name without extension.</summary>
    IEnumerable<(string Name, Mix Mix)> Compose();
}
