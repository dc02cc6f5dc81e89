namespace Quillmere.Arcade.Common;

/// <summary>Plays the arcade's common sounds.</summary>
public static class ArcadeAudio
{
    private static readonly string[] Paths = [.. Enum.GetNames<ArcadeSound>().Select(name => $"Sound/Arcade/{name}")];

    /// <summary>The sound's resource path.</summary>
    public static string Path(this ArcadeSound sound) => Paths[(int)sound];

    public static void Play(this ArcadeSound sound, float volume = 1, float pitch = 1) =>
        Audio.Play(sound.Path(), volume, pitch);

    /// <summary>Plays one of some sounds at random.</summary>
    public static void PlayAny(this ArcadeSound[] sounds) => sounds[Rng.Range(0, sounds.Length)].Play();
}
