namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The sound of one object, which knows whether it is still being heard.</summary>
public sealed class OwnSound(string path, float seconds) : Component
{
    private IDisposable? voice;
    private double endsAt;

    public bool IsPlaying => Time.Elapsed < endsAt;

    public void Play()
    {
        voice = Audio.Play(path);
        endsAt = Time.Elapsed + seconds;
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            voice?.Dispose();
            endsAt = 0;
        }
    }
}
