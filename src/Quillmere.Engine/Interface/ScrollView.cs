namespace Quillmere.Engine.Interface;

/// <summary>Scrolls a child up and down by drag, inertia and wheel. Give the node a <see cref="Mask"/> too.</summary>
/// <param name="content">The child to scroll; the view hangs it from its own top edge.</param>
public sealed class ScrollView(Node content) : Component, IDragHandler
{
    private const float WheelStep = 220;
    private const float Friction = 3.2f;
    private const float SpringRate = 14;

    private bool dragging;
    private float velocity;
    private float offsetLastFrame;
    private float wheelLeft;

    public Node Content => content;

    public Scrollbar? Scrollbar { get; init; }

    /// <summary>How far the content has been scrolled from its top, in canvas units.</summary>
    public float Offset
    {
        get => content.Position.Y;
        set => content.Position = content.Position with { Y = value };
    }

    /// <summary>The scroll position from 1 at the top to 0 at the bottom.</summary>
    public float Value
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, velocity, wheelLeft) = ((1 - Maths.Clamp01(value)) * Range, 0, 0);
    }

    private float Range => Math.Max(content.Height - Node.Height, 0);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    void IDragHandler.OnBeginDrag() => (dragging, velocity, wheelLeft) = (true, 0, 0);

    void IDragHandler.OnDrag(Vector2 moved) => Offset += Overshoot * moved.Y > 0 ? moved.Y / 3 : moved.Y;

    void IDragHandler.OnEndDrag() => dragging = false;

    void IDragHandler.OnWheel(int notches) => (wheelLeft, velocity) = (wheelLeft - notches * WheelStep, 0);

    protected internal override void Awake()
    {
        content.Pivot = content.Pivot with { Y = 1 };
        content.AnchorMin = content.AnchorMin with { Y = 1 };
        content.AnchorMax = content.AnchorMax with { Y = 1 };
        Scrollbar?.Dragged += value => Value = value;
    }

    protected internal override void OnDisable() => (dragging, velocity, wheelLeft) = (false, 0, 0);

    protected internal override void LateUpdate()
    {
        var seconds = Time.RealDelta;
        var pull = 1 - MathF.Exp(-SpringRate * seconds);
        if (dragging)
        {
            velocity = seconds > 0 ? float.Lerp(velocity, (Offset - offsetLastFrame) / seconds, 0.4f) : velocity;
        }
        else if (Math.Abs(wheelLeft) > 0.5f)
        {
            Offset = Math.Clamp(Offset + wheelLeft * pull, 0, Range);
            wheelLeft -= wheelLeft * pull;
        }
        else
        {
            velocity *= Math.Abs(velocity) < 5 ? 0 : Overshoot == 0 ? MathF.Exp(-Friction * seconds) : 0.5f;
            Offset += velocity * seconds - Overshoot * (Math.Abs(Overshoot) < 0.5f ? 1 : pull);
        }

        offsetLastFrame = Offset;
        Scrollbar?.HandleSize = Range > 0 ? Node.Height / content.Height : 1;
        Scrollbar?.Value = Value;
    }
}
