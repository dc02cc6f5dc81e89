namespace Quillmere.Engine.Tweens;

/// <summary>Tweens, intervals and calls on one time line. Set a tween up fully before adding it.</summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target, Ease.Linear)
{
    private readonly List<(float At, Tween Tween)> entries = [];
    private float length;
    private float position;

    internal override bool TargetDestroyed =>
        base.TargetDestroyed || entries.Exists(static entry => entry.Tween.TargetDestroyed);

    private protected override float LoopSeconds => length;

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Adds a tween that starts at a time.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Nested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        length = Math.Max(length, at + tween.TotalSeconds);
        return this;
    }

    /// <summary>Adds a wait at the end.</summary>
    public Sequence Interval(float seconds)
    {
        length += seconds;
        return this;
    }

    /// <summary>Adds a call at the end.</summary>
    public Sequence Call(Action callback) => Append(new Sequence().OnComplete(callback));

    private protected override void Show(float fraction)
    {
        // Going backward the later entries are undone first, so that the earlier ones have the last word.
        var backward = fraction * length < position;
        position = fraction * length;
        for (var i = 0; i < entries.Count && (Alive || backward); i++)
        {
            var (at, tween) = entries[backward ? entries.Count - 1 - i : i];
            tween.Seek(position - at);
        }
    }

    private protected override void ShowStart()
    {
        position = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Tween.Rewind();
        }
    }
}
