/*
 * Plays the activity and the classes outside the ad library itself, and passes the rest to one
 * shared DesktopAdLibrary. Posted work goes through a blocking queue to a single background
 * thread, which runs it in the order of posting.
 */
using System.Collections.Concurrent;

namespace Quillmere.Services.Native;

/// <summary>The phone's side on the desktop: an activity, the ad library, and a real interface thread.</summary>
public sealed class DesktopBridge : INativeBridge, INativeObject
{
    private readonly BlockingCollection<Action> posted = [];

    /// <summary>
    /// The queue's initialiser runs before this constructor, so the thread finds it ready.
    /// </summary>
    public DesktopBridge() => new Thread(RunPosted) { Name = "device interface", IsBackground = true }.Start();

    public bool DebugOutput { get; set; }

    public INativeObject Activity => this;

    /// <summary>What answers for every class of the ad library.</summary>
    public DesktopAdLibrary AdLibrary { get; } = new();

    public INativeObject ClassOf(string className)
    {
        if (DebugOutput)
        {
            Log.Info("Native class " + className);
        }

        return className.StartsWith("com.utility.", StringComparison.Ordinal) ? AdLibrary : this;
    }

    public INativeObject Create(string className) => ClassOf(className);

    public void RunOnUiThread(Action work) => posted.Add(work);

    public object? Call(string member, params object?[] arguments) =>
        member == "getDeviceBrand" ? Phone.Device.Build.Brand : throw new MissingMethodException("activity", member);

    private void RunPosted()
    {
        // Blocks while the queue is empty. Nothing completes the queue, so the loop lasts until
        // the process ends, which a background thread does not hold up.
        foreach (var work in posted.GetConsumingEnumerable())
        {
            Log.Guard(work);
        }
    }
}
