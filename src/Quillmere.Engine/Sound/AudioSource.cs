namespace Quillmere.Engine.Sound;

/// <summary>Loops a sound from its start while the component runs and the game is in the foreground.</summary>
public sealed class AudioSource(string path, float volume = 1) : Component
{
    private IDisposable? playing;
    private bool started;

    public bool Mute { get; set; }

    protected internal override void Update()
    {
        if (Mute)
        {
            Stop();
        }
        else if (!started)
        {
            (playing, started) = (Audio.PlayLooped(path, volume), true);
        }
    }

    protected internal override void OnPause(bool paused) => Stop();

    protected internal override void OnDisable() => Stop();

    private void Stop()
    {
        playing?.Dispose();
        (playing, started) = (null, false);
    }
}
