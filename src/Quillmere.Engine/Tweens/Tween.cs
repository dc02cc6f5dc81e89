namespace Quillmere.Engine.Tweens;

/// <summary>An animation that plays from the moment it is made, and ends quietly if its target is destroyed.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private int loops = 1;
    private Loop loopKind;
    private double elapsed;
    private long currentLoop;
    private bool reachedEnd;
    private Action? completed;
    private Action? updated;
    private Action? paused;
    private Action? killed;

    private protected Tween(SceneObject? target, Ease ease)
    {
        (Target, Curve) = (target, ease);
        TweenRunner.Add(this);
    }

    /// <summary>Whether the tween has neither ended nor been killed.</summary>
    public bool Alive { get; private set; } = true;

    public bool Paused { get; private set; }

    /// <summary>Whether the tween is alive and not paused.</summary>
    public bool Playing => Alive && !Paused;

    /// <summary>The node or component whose <c>KillTweens</c> ends this tween.</summary>
    internal SceneObject? Target { get; private set; }

    /// <summary>Whether a sequence plays this tween instead of the runner.</summary>
    internal bool Nested { get; set; }

    internal bool Listed { get; set; }

    internal int MadeInFrame { get; } = Time.Frame;

    internal float StartDelay { get; private set; }

    /// <summary>The seconds from the start, delay included, to the end of the last loop.</summary>
    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : StartDelay + LoopSeconds * loops;

    internal virtual bool TargetDestroyed => Target is { Destroyed: true };

    private protected Ease Curve { get; private set; }

    private protected abstract float LoopSeconds { get; }

    /// <summary>Tweens a number, handing each value to a callback.</summary>
    public static PropertyTween Value(float from, float to, float seconds, Action<float> set) =>
        new(null, () => new Vector4(from), value => set(value.X), new Vector4(to), seconds);

    /// <summary>Takes every playing tween that has an end to that end, with its callbacks.</summary>
    public static void CompleteAll() => TweenRunner.Snapshot().FindAll(t => t.Playing).ForEach(t => t.Complete());

    public Tween Eased(Ease ease) => Set(() => Curve = ease);

    /// <summary>Waits before the first loop.</summary>
    public Tween Delayed(float seconds) => Set(() => StartDelay = seconds);

    /// <summary>Plays a number of times, or <see cref="Forever"/>; each direction of a yoyo counts as one.</summary>
    public Tween Looped(int count, Loop kind = Loop.Restart) => Set(() => (loops, loopKind) = (count, kind));

    /// <summary>Ties the tween to an object, with which it ends.</summary>
    public Tween BoundTo(SceneObject target) => Set(() => Target = target);

    public Tween OnComplete(Action callback) => Set(() => completed = callback);

    public Tween OnUpdate(Action callback) => Set(() => updated = callback);

    public Tween OnPause(Action callback) => Set(() => paused = callback);

    /// <summary>Sets what runs when the tween is killed, and after it completes.</summary>
    public Tween OnKill(Action callback) => Set(() => killed = callback);

    public void Pause()
    {
        if (Playing)
        {
            Paused = true;
            Log.Guard(paused);
        }
    }

    /// <summary>Goes on after a pause.</summary>
    public void Play() => Paused = false;

    /// <summary>Plays again from the start values, even after the end.</summary>
    public void Restart()
    {
        Rewind();
        (elapsed, Alive, Paused) = (0, true, false);
        TweenRunner.Add(this);
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Kill()
    {
        if (Alive)
        {
            Alive = false;
            Log.Guard(killed);
        }
    }

    /// <summary>Jumps to the end, with the callbacks on the way. An endless tween goes on.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Advance(TotalSeconds);
        }
    }

    internal void Advance(float seconds)
    {
        Alive &= !TargetDestroyed;
        if (Alive)
        {
            elapsed += seconds;
            Seek(elapsed);
        }
    }

    /// <summary>Shows the state at a time since the start; the completion runs when the end is first reached.</summary>
    internal void Seek(double time)
    {
        if (time < StartDelay - Time.Slack)
        {
            Rewind();
            return;
        }

        var atEnd = time >= TotalSeconds - Time.Slack;
        if (atEnd && reachedEnd)
        {
            return;
        }

        reachedEnd = atEnd;
        var progress = atEnd || LoopSeconds <= 0 ? Math.Max(loops, 1) : Math.Max(time - StartDelay, 0) / LoopSeconds;
        ShowLoop(atEnd ? loops - 1 : (long)progress, progress);
        Log.Guard(updated);
        if (atEnd && Alive)
        {
            // Dead before the callback, which may well restart the tween or complete all others.
            Alive = Nested;
            Log.Guard(completed);
            Log.Guard(Alive ? null : killed);
        }
    }

    internal void Rewind()
    {
        (currentLoop, reachedEnd) = (0, false);
        ShowStart();
    }

    /// <summary>Shows the state at an eased fraction of one loop.</summary>
    private protected abstract void Show(float fraction);

    /// <summary>Puts back whatever has been changed so far.</summary>
    private protected abstract void ShowStart();

    private void ShowLoop(long loop, double progress)
    {
        for (; currentLoop < loop; currentLoop++)
        {
            Show(Backward(currentLoop) ? 0 : 1);
            if (loopKind == Loop.Restart)
            {
                ShowStart();
            }
        }

        currentLoop = loop;
        var fraction = (float)(progress - loop);
        Show(Curve.At(Backward(loop) ? 1 - fraction : fraction));
    }

    private bool Backward(long loop) => loopKind == Loop.Yoyo && loop % 2 == 1;

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
