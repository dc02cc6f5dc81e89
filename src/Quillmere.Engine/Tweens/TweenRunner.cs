namespace Quillmere.Engine.Tweens;

/// <summary>Moves the playing tweens on.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> All = [];

    public static void Add(Tween tween)
    {
        if (!tween.Listed)
        {
            tween.Listed = true;
            All.Add(tween);
        }
    }

    /// <summary>The live tweens that are not part of a sequence.</summary>
    public static List<Tween> Snapshot() => All.FindAll(Independent);

    public static void Advance()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            // Like a wait, a tween begins to count with the next frame, so that the two end together.
            if (All[i] is { Playing: true, Nested: false } tween && tween.MadeInFrame != Time.Frame && !Frozen(tween))
            {
                Log.Guard(tween, static t => t.Advance(Time.Delta));
            }
        }

        All.RemoveAll(static tween => !(tween.Listed = Independent(tween) && !tween.TargetDestroyed));
    }

    private static bool Independent(Tween tween) => tween is { Alive: true, Nested: false };

    private static bool Frozen(Tween tween) =>
        (tween.Target as Node ?? (tween.Target as Component)?.Node)?.Frozen ?? App.Paused;
}
