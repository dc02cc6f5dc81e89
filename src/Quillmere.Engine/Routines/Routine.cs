/*
 * Steps through nested iterators, the innermost on top of a stack, and keeps the one wait that
 * holds them back. Scheduler calls Advance and EndFrame once a frame each; when the wait is over
 * they call Resume, which runs steps until one has to wait. An exception anywhere in the nest ends
 * the whole routine.
 */
namespace Quillmere.Engine.Routines;

/// <summary>A resumable sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private Wait wait;
    private float left;
    private int waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        this.owner = owner;
        Name = name;
        nesting.Push(steps);
    }

    /// <summary>Whether the routine has ended, failed or been stopped.</summary>
    public bool Finished { get; private set; }

    internal string? Name { get; }

    private bool Waiting => !Finished && !owner.Node.Frozen;

    /// <summary>Ends the routine before its next step.</summary>
    public void Stop() => Finished = true;

    internal void Advance()
    {
        // The frame in which a wait began does not count: Frames(1) set in frame 10 ends in frame
        // 11.
        if (!Waiting || waitingSince == Time.Frame || wait.Kind == WaitKind.EndOfFrame)
        {
            return;
        }

        // A condition has amount 0, so taking 1 makes it due for another test every frame.
        left -= wait.Kind switch
        {
            WaitKind.Seconds => Time.Delta,
            WaitKind.RealSeconds => Time.RealDelta,
            _ => 1,
        };
        if (left <= Time.Slack)
        {
            Resume();
        }
    }

    internal void EndFrame()
    {
        if (Waiting && wait.Kind == WaitKind.EndOfFrame)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            RunSteps();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(exception);
        }
    }

    private void RunSteps()
    {
        while (!Finished && (wait.Subject is not Func<bool> condition || condition()))
        {
            // Clears a met condition; otherwise, when these steps end, it would be tested again
            // before the outer steps go on.
            wait = default;
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop();
                Finished |= nesting.Count == 0;
                continue;
            }

            (wait, left, waitingSince) = (steps.Current, steps.Current.Amount, Time.Frame);
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                nesting.Push(nested);
            }
            else if (wait.Kind != WaitKind.Condition)
            {
                return;
            }
        }
    }
}
