/*
 * Keeps the routines and delayed calls in two lists; each frame Runtime calls Advance before the
 * late updates and EndFrame after them.
 */
namespace Quillmere.Engine.Routines;

/// <summary>Moves the routines and delayed calls on.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];
    private static readonly List<DelayedCall> Calls = [];

    public static void Add(Routine routine) => Running.Add(routine);

    public static void Add(DelayedCall call) => Calls.Add(call);

    public static IEnumerable<DelayedCall> CallsOf(Component owner, string? name) =>
        Calls.Where(call => call.Owner == owner && !call.Finished && (name == null || call.Name == name));

    public static void Advance()
    {
        // The count is taken first, so a routine added by a step waits for the next pass, and
        // indexing lets the list grow meanwhile.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Advance();
        }

        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Calls[i].Advance();
        }
    }

    public static void EndFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].EndFrame();
        }

        // Finished entries leave the lists only here, after the loops, so no index shifts during a
        // pass.
        Running.RemoveAll(static routine => routine.Finished);
        Calls.RemoveAll(static call => call.Finished);
    }
}
