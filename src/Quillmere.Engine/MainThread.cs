using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>Hands work from any thread to the frame loop.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>Runs the action at the start of the game's next frame.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void Drain()
    {
        // What these actions post waits for the next frame, so a retry cannot stall this one.
        for (var left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }
}
