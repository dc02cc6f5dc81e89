/*
 * Plays sounds by path, reading each file once and giving each playing its own voice, which the
 * caller may dispose to cut it short. Stopped voices stay listed until a later sound is started.
 * Once a missing device sets silent, Play returns null without loading anything.
 */
using Microsoft.Xna.Framework.Audio;

namespace Quillmere.Desktop.Sound;

/// <summary>Plays the packed sounds on the desktop's sound device, or stays silent without one.</summary>
internal sealed class Speaker : ISoundOutput, IDisposable
{
    // Well below the number at which the sound library throws.
    private const int MostVoices = 128;

    private readonly Dictionary<string, SoundEffect?> loaded = [];
    private readonly List<SoundEffectInstance> voices = [];
    private bool silent;

    public Speaker() => DriverMessages.Silence();

    public IDisposable? Play(string path, float volume, float pitch, bool loop)
    {
        try
        {
            // The pitch is a ratio, turned here into octaves and held to one either way: 2 gives
            // 1, 0.5 gives -1, and 4 also gives 1.
            return silent ? null : Start(Load(path), Maths.Clamp01(volume), Math.Clamp(MathF.Log2(pitch), -1, 1), loop);
        }
        catch (NoAudioHardwareException)
        {
            silent = true;
            Log.Info("There is no sound device: the game runs silent.");
            return null;
        }
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        loaded.Values.ToList().ForEach(sound => sound?.Dispose());
    }

    // A damaged file must not break off the action that the sound goes with.
    private static SoundEffect? Read(string path)
    {
        // A missing device passes through to Play, which then falls silent; other failures cost
        // just this sound.
        try
        {
            return Resources.Bytes(path) is { } wave ? SoundEffect.FromStream(new MemoryStream(wave)) : null;
        }
        catch (Exception exception) when (exception is not NoAudioHardwareException)
        {
            Log.Error($"The sound {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    private SoundEffectInstance? Start(SoundEffect? sound, float volume, float octaves, bool loop)
    {
        // Callers may have disposed their voices, so that is tested before the state. Clearing
        // before the count keeps finished voices from using up the limit.
        voices.FindAll(voice => !voice.IsDisposed && voice.State == SoundState.Stopped).ForEach(v => v.Dispose());
        voices.RemoveAll(voice => voice.IsDisposed);
        if (sound == null || voices.Count >= MostVoices)
        {
            return null;
        }

        var started = sound.CreateInstance();
        voices.Add(started);
        (started.Volume, started.Pitch, started.IsLooped) = (volume, octaves, loop);
        started.Play();
        return started;
    }

    private SoundEffect? Load(string path)
    {
        // A null is kept too, so an unreadable file is tried and logged once.
        if (!loaded.TryGetValue(path, out var sound))
        {
            loaded[path] = sound = Read(path);
        }

        return sound;
    }
}
