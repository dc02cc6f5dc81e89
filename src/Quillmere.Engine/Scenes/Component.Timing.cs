namespace Quillmere.Engine.Scenes;

// Routines and delayed calls.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs a routine's first step at once and the rest as its waits end, until the node is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (!Node.Shown || destroying)
        {
            Log.Warning($"A routine cannot start on the hidden object '{Node}'.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.Finished);
        routines.Add(routine);
        Scheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the routines that were started under a name.</summary>
    public void StopRoutine(string name) =>
        routines?.FindAll(routine => routine.Name == name).ForEach(static routine => routine.Stop());

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Calls a method after a delay in game seconds, even if the node is hidden by then.</summary>
    public void Invoke(Action method, float delay) => InvokeRepeating(method, delay, 0);

    /// <summary>Calls a method after a delay and then again at every interval.</summary>
    public void InvokeRepeating(Action method, float delay, float interval) =>
        Scheduler.Add(new DelayedCall(this, Node, method, delay, interval));

    /// <summary>Cancels the delayed calls of the method of that name, or all of them.</summary>
    public void CancelInvoke(string? method = null)
    {
        foreach (var call in Scheduler.CallsOf(this, method))
        {
            call.Finished = true;
        }
    }
}
