namespace Quillmere.Engine.Input;

/// <summary>Sends pointer events to the handlers under the pointer.</summary>
public static class PointerRouter
{
    // As a fraction of the screen's height: a shaky click is still a click.
    private const float DragThreshold = 0.008f;

    private static Node? hovered;
    private static Node? pressed;
    private static Node? draggable;
    private static Vector2 pressedAt;
    private static Vector2 restingAt;
    private static bool dragging;

    /// <summary>The node whose handlers a press at a screen point would reach.</summary>
    public static Node? TargetAt(Vector2 screenPoint) => HandlerAbove<IPointerHandler>(Layer.PickAll(screenPoint));

    internal static void Hover() => Hover(pressing: false);

    internal static void Press()
    {
        Hover(pressing: true);
        (pressed, pressedAt) = (hovered, Pointer.Position);
        draggable = HandlerAbove<IDragHandler>(Layer.PickAll(pressedAt));
        Send<IPointerHandler>(pressed, static handler => handler.OnPointerDown());
    }

    internal static void Drag(Vector2 from)
    {
        if (draggable is not { Shown: true })
        {
            return;
        }

        if (!dragging && Vector2.Distance(pressedAt, Pointer.Position) >= DragThreshold * Screen.Size.Y)
        {
            (dragging, from) = (true, pressedAt);
            CancelPress();
            Send<IDragHandler>(draggable, static handler => handler.OnBeginDrag());
        }

        if (dragging)
        {
            SendDrag(draggable.ScreenToLocal(Pointer.Position) - draggable.ScreenToLocal(from));
        }
    }

    internal static void Release()
    {
        var clicked = TargetAt(Pointer.Position) == pressed ? pressed : null;
        CancelPress();
        Send<IPointerHandler>(clicked, static handler => handler.OnPointerClick());
        Send<IDragHandler>(dragging ? draggable : null, static handler => handler.OnEndDrag());
        (draggable, dragging) = (null, false);
    }

    // A node that comes up under a pointer at rest, such as the row of a list under the tap that opened it, is not
    // hovered until the pointer moves or presses.
    private static void Hover(bool pressing)
    {
        var target = dragging ? null : TargetAt(Pointer.Position);
        bool moved = pressing || Pointer.Position != restingAt;
        restingAt = Pointer.Position;
        if (target != hovered && (moved || hovered != null))
        {
            Send<IPointerHandler>(hovered, static handler => handler.OnPointerExit());
            hovered = moved ? target : null;
            Send<IPointerHandler>(hovered, static handler => handler.OnPointerEnter());
        }
    }

    internal static void CancelPress()
    {
        Send<IPointerHandler>(pressed, static handler => handler.OnPointerUp());
        pressed = null;
    }

    internal static void Scroll(int notches) =>
        Send<IDragHandler>(HandlerAbove<IDragHandler>(Layer.PickAll(Pointer.Position)), h => h.OnWheel(notches));

    private static void SendDrag(Vector2 moved) => Send<IDragHandler>(draggable, handler => handler.OnDrag(moved));

    // None inside a group that is not interactable, which swallows the press.
    private static Node? HandlerAbove<T>(Node? node)
        where T : class
    {
        Node? found = null;
        for (; node != null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Running: true, Interactable: false })
            {
                return null;
            }

            found ??= node.Get<T>() is Component { Running: true } ? node : null;
        }

        return found;
    }

    private static void Send<T>(Node? node, Action<T> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { Running: true } and T handler)
            {
                Log.Guard(handler, call);
            }
        }
    }
}
