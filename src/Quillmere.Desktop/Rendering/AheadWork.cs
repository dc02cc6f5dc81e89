using System.Collections.Concurrent;

namespace Quillmere.Desktop.Rendering;

/// <summary>Rasterises pictures in the order given, on a few threads, and hands back the pixels as they come.</summary>
internal sealed class AheadWork<T>(Func<T, Pixels> rasterise)
{
    // Made pixels wait for the main thread; beyond this many the workers pause rather than fill the memory.
    private const int MostWaiting = 24;
    private const int PauseMilliseconds = 2;

    private readonly ConcurrentQueue<T> given = new();
    private readonly ConcurrentQueue<(T Item, Pixels Pixels)> made = new();
    private readonly CancellationTokenSource stop = new();
    private volatile bool allGiven;
    private volatile bool yielding;
    private int running;

    /// <summary>Whether the workers should wait, so that pictures wanted on screen now are made first.</summary>
    public bool Yielding
    {
        get => yielding;
        set => yielding = value;
    }

    /// <summary>Whether every picture has been given, made and handed back.</summary>
    public bool Done => allGiven && Volatile.Read(ref running) == 0 && made.IsEmpty;

    /// <summary>Starts workers on a quarter of the cores: the frame and the pictures it needs keep the rest.</summary>
    public AheadWork<T> Start()
    {
        var workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
        running = workers;
        for (var i = 0; i < workers; i++)
        {
            Task.Factory.StartNew(Work, stop.Token, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        return this;
    }

    /// <summary>Adds a picture to make after those given before.</summary>
    public void Give(T item) => given.Enqueue(item);

    /// <summary>Says that no more pictures follow, so the workers end when they run out.</summary>
    public void EndOfList() => allGiven = true;

    /// <summary>The next picture that is ready, if any.</summary>
    public bool TryTake(out T item, out Pixels pixels)
    {
        var taken = made.TryDequeue(out var result);
        (item, pixels) = result;
        return taken;
    }

    /// <summary>Stops making pictures; those being made are dropped.</summary>
    public void Cancel() => stop.Cancel();

    private void Work()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                if (yielding || made.Count >= MostWaiting || !given.TryDequeue(out var item))
                {
                    if (allGiven && given.IsEmpty)
                    {
                        return;
                    }

                    Thread.Sleep(PauseMilliseconds);
                    continue;
                }

                made.Enqueue((item, rasterise(item)));
            }
        }
        finally
        {
            Interlocked.Decrement(ref running);
        }
    }
}
