/*
 * Events wait here from Add until Deliver, which clears the pointer's and keyboard's per-frame
 * state and then passes events to Apply one by one. When Apply returns true the frame takes no
 * more, and the rest stay queued for the next call. Hovering is settled once, after the last
 * event, from where the pointer ended up.
 */
namespace Quillmere.Engine.Input;

/// <summary>Hands every input event to the game, in order.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Events = [];

    /// <summary>Whether everything has been delivered.</summary>
    public static bool IsEmpty => Events.Count == 0;

    public static void Add(InputEvent input) => Events.Enqueue(input);

    // A frame ends its share at a press or release, so that code which polls sees each one, however quick.
    internal static void Deliver()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        var frameIsFull = false;
        while (!frameIsFull && Events.TryDequeue(out var input))
        {
            frameIsFull = Apply(input);
        }

        PointerRouter.Hover();
    }

    private static bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                Pointer.MoveTo(input.Position);
                return false;
            case InputKind.PointerDown or InputKind.PointerUp:
                Pointer.MoveTo(input.Position);
                // The move comes first, so that the press or release is routed at its own
                // position. A repeat of the current state returns false and does not end the
                // frame.
                return Pointer.SetHeld(input.Kind == InputKind.PointerDown);
            case InputKind.Wheel:
                PointerRouter.Scroll(input.Value);
                return false;
            case InputKind.Fingers:
                Pointer.Fingers = input.Value;
                return false;
            case InputKind.KeyDown or InputKind.KeyUp:
                return Keyboard.Set((Key)input.Value, input.Kind == InputKind.KeyDown);
            case InputKind.Character:
                Keyboard.Type((char)input.Value);
                return false;
            case InputKind.FocusGained:
                ComponentLoop.Broadcast(static component => component.OnFocus(true));
                return false;
            case InputKind.FocusLost:
                Keyboard.ReleaseAll();
                ComponentLoop.Broadcast(static component => component.OnFocus(false));
                return Pointer.Cancel();
            // Minimised and Restored share this branch, and a new kind without its own case would
            // land here too, clearing App.Minimised and ending the frame.
            default:
                App.Minimised = input.Kind == InputKind.Minimised;
                Pointer.Cancel();
                return true;
        }
    }
}
