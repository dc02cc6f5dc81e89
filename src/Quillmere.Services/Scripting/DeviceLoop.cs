using System.Collections.Concurrent;

namespace Quillmere.Services.Scripting;

/// <summary>The device's own time, which goes on while the game is in the background.</summary>
internal sealed class DeviceLoop : Component
{
    private static readonly ConcurrentQueue<(double Due, Action Work)> Waiting = new();
    private static bool started;

    /// <summary>Runs work on the main thread after some seconds. After the first call, any thread may ask.</summary>
    public static void After(float seconds, Action work)
    {
        Waiting.Enqueue((Time.RealElapsed + seconds, work));
        if (started || App.Quitting)
        {
            return;
        }

        started = true;
        new Node("device", new DeviceLoop()).PersistAsSystem();
    }

    protected override void Update()
    {
        for (int left = Waiting.Count; left > 0 && Waiting.TryDequeue(out var entry); left--)
        {
            if (entry.Due <= Time.RealElapsed)
            {
                Log.Guard(entry.Work);
            }
            else
            {
                Waiting.Enqueue(entry);
            }
        }
    }
}
