namespace Quillmere.Engine.Tweens;

/// <summary>Takes a value of up to four numbers from what it is when the tween begins to an end value.</summary>
public sealed class PropertyTween(
    SceneObject? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds)
    : Tween(target, Ease.OutQuad)
{
    private Vector4 end = end;
    private Vector4? start;
    private Func<Vector4, Vector4, Vector4>? resolveEnd;
    private bool changed;

    private protected override float LoopSeconds => seconds;

    /// <summary>Makes the end value an offset from the start value.</summary>
    public PropertyTween Relative() => EndingAt(static (from, offset) => from + offset);

    /// <summary>Reverses the tween: the value jumps to the given one now and returns to what it was.</summary>
    public PropertyTween From()
    {
        var current = get();
        start = resolveEnd?.Invoke(current, end) ?? end;
        (end, resolveEnd) = (current, null);
        set(start.Value);
        return this;
    }

    /// <summary>Works the real end out from the start and the given end, when the tween begins.</summary>
    internal PropertyTween EndingAt(Func<Vector4, Vector4, Vector4> resolve)
    {
        resolveEnd = resolve;
        return this;
    }

    private protected override void Show(float fraction)
    {
        if (start == null)
        {
            start = get();
            end = resolveEnd?.Invoke(start.Value, end) ?? end;
        }

        changed = true;
        set(fraction == 1 ? end : start.Value + (end - start.Value) * fraction);
    }

    private protected override void ShowStart()
    {
        if (changed)
        {
            Show(0);
            changed = false;
        }
    }
}
