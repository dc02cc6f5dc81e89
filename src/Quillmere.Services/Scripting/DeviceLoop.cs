using System.Collections.Concurrent;

namespace Quillmere.Services.Scripting;

/// <summary>The device's own time, which goes on while the game is in the background.</summary>
internal sealed class DeviceLoop : Component
{
    private static readonly ConcurrentQueue<(double Due, Action Work)> Waiting = new();

    // Work that is not yet due waits here, on the main thread: passing it round the queue again every frame
    // would make the queue take new room as it goes.
    private static readonly List<(double Due, Action Work)> NotDue = [];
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
            NotDue.Add(entry);
        }

        for (var i = 0; i < NotDue.Count; i++)
        {
            if (NotDue[i].Due <= Time.RealElapsed)
            {
                var work = NotDue[i].Work;
                NotDue.RemoveAt(i--);
                Log.Guard(work);
            }
        }
    }
}
