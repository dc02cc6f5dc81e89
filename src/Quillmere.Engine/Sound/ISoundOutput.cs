namespace Quillmere.Engine.Sound;

/// <summary>Something that can play the packed sounds.</summary>
public interface ISoundOutput
{
    /// <summary>Starts the sound at a resource path; pitch 1 is as recorded. Disposing the result stops it.</summary>
    IDisposable? Play(string path, float volume, float pitch, bool loop);
}
