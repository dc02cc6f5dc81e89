using Microsoft.Xna.Framework.Audio;

namespace Quillmere.Desktop.Sound;

/// <summary>Plays the packed sounds on the desktop's sound device, or stays silent without one.</summary>
internal sealed class Speaker : ISoundOutput, IDisposable
{
    private readonly Dictionary<string, SoundEffect?> loaded = [];
    private bool silent;

    // The sound library reports a missing device on the console; we do that ourselves, in the log.
    public Speaker() => Windowing.Sdl.SetEnvironment("ALSOFT_LOGLEVEL", "0", overwrite: 0);

    public IDisposable? Play(string path, float volume, float pitch, bool loop)
    {
        try
        {
            return silent ? null : Start(Load(path), Maths.Clamp01(volume), Math.Clamp(MathF.Log2(pitch), -1, 1), loop);
        }
        catch (NoAudioHardwareException)
        {
            silent = true;
            Log.Info("There is no sound device: the game runs silent.");
            return null;
        }
    }

    public void Dispose() => loaded.Values.ToList().ForEach(sound => sound?.Dispose());

    private static SoundEffectInstance? Start(SoundEffect? sound, float volume, float octaves, bool loop)
    {
        if (sound == null || !loop)
        {
            sound?.Play(volume, octaves, pan: 0);
            return null;
        }

        var voice = sound.CreateInstance();
        (voice.Volume, voice.Pitch, voice.IsLooped) = (volume, octaves, true);
        voice.Play();
        return voice;
    }

    private SoundEffect? Load(string path)
    {
        if (!loaded.TryGetValue(path, out var sound))
        {
            sound = Resources.Bytes(path) is { } wave ? SoundEffect.FromStream(new MemoryStream(wave)) : null;
            loaded[path] = sound;
        }

        return sound;
    }
}
