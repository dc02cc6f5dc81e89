namespace Quillmere.Engine.Sound;

/// <summary>Plays sounds.</summary>
public static class Audio
{
    /// <summary>The volume that every sound's own is multiplied by.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Plays the sound at a resource path once. Disposing the result cuts it short.</summary>
    public static IDisposable? Play(string path, float volume = 1, float pitch = 1) =>
        App.Options.Sound?.Play(path, volume * Volume, pitch, loop: false);

    /// <summary>Plays the sound at a resource path over and over, until the result is disposed.</summary>
    public static IDisposable? PlayLooped(string path, float volume = 1) =>
        App.Options.Sound?.Play(path, volume * Volume, 1, loop: true);
}
