namespace Quillmere.Engine.Interface;

/// <summary>An upright track whose handle, a child of it, shows and sets a scroll position.</summary>
public sealed class Scrollbar(Node handle) : Component, IDragHandler
{
    private const float ShortestHandle = 0.07f;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? Changed;

    internal event Action<float>? Dragged;

    /// <summary>The position from 1 at the top to 0 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            if (field != Maths.Clamp01(value))
            {
                field = Maths.Clamp01(value);
                Changed?.Invoke(field);
            }
        }
    } = 1;

    /// <summary>The part of the content that is in view; 1 when there is nothing to scroll.</summary>
    public float HandleSize { get; set; } = 1;

    private float Length => Math.Max(HandleSize, ShortestHandle);

    void IDragHandler.OnDrag(Vector2 moved)
    {
        if (Length < 1)
        {
            Value += moved.Y / (Node.Height * (1 - Length));
            Dragged?.Invoke(Value);
        }
    }

    protected internal override void LateUpdate()
    {
        var bottom = Value * (1 - Length);
        handle.Spanning(new Vector2(0, bottom), new Vector2(1, bottom + Length));
        handle.SizeDelta = handle.SizeDelta with { Y = 0 };
    }
}
