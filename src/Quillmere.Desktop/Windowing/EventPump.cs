/*
 * Drains SDL's event queue for the window's frame loop and appends matching input events to
 * InputQueue. Pump takes the events one at a time and Translate chooses a case by type, handing
 * window changes to its other overload. Pointer places go from window to screen coordinates before
 * they are queued, and an event that fits no case is dropped. Only the finger count outlives an
 * event.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Windowing;

/// <summary>Turns the desktop's events into the engine's, one for one, so that no quick click is lost.</summary>
internal sealed class EventPump
{
    private const byte LeftButton = 1;
    /// <summary>
    /// SDL numbers the middle button 2, so its clicks match neither constant and queue nothing.
    /// </summary>
    private const byte RightButton = 3;

    private int fingers;

    /// <summary>Queues what has happened, waiting up to some milliseconds for the first event.</summary>
    public void Pump(int patience)
    {
        // Only the first wait may block: patience then drops to 0, so the rest of the queue is
        // drained without delay and the frame can go on.
        for (; Sdl.WaitEvent(out var next, patience) != 0; patience = 0)
        {
            Translate(next);
        }
    }

    private static void Queue(InputKind kind, int value = 0) => InputQueue.Add(new InputEvent(kind, Value: value));

    private static void Translate(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.Minimised:
                Queue(InputKind.Minimised);
                break;
            // Both count as Restored; a change not listed here queues nothing.
            case SdlWindowChange.Restored or SdlWindowChange.Maximised:
                Queue(InputKind.Restored);
                break;
            case SdlWindowChange.FocusGained:
                Queue(InputKind.FocusGained);
                break;
            case SdlWindowChange.FocusLost:
                Queue(InputKind.FocusLost);
                break;
        }
    }

    private unsafe void Translate(SdlEvent next)
    {
        var place = Screen.FromWindow(new Vector2(next.X, next.Y));
        var down = next.Type is SdlEventType.MouseDown or SdlEventType.KeyDown or SdlEventType.FingerDown;
        switch (next.Type)
        {
            case SdlEventType.Quit:
                App.Quit();
                break;
            case SdlEventType.Window:
                Translate(next.WindowChange);
                break;
            case SdlEventType.MouseMove:
                InputQueue.Add(new InputEvent(InputKind.PointerMove, place));
                break;
            case SdlEventType.MouseDown or SdlEventType.MouseUp when next.Button == LeftButton:
                Log.Info(down ? "Pointer pressed" : "Pointer released");
                InputQueue.Add(new InputEvent(down ? InputKind.PointerDown : InputKind.PointerUp, place));
                break;
            case SdlEventType.MouseDown or SdlEventType.MouseUp when next.Button == RightButton:
                // The right button travels as a key, so its event carries no place.
                Queue(down ? InputKind.KeyDown : InputKind.KeyUp, (int)Key.RightButton);
                break;
            case SdlEventType.Wheel:
                Queue(InputKind.Wheel, next.WheelY);
                break;
            case SdlEventType.FingerDown or SdlEventType.FingerUp:
                // The new total is queued, not the change. A lift with no counted touch stays at
                // Max(0 - 1, 0) = 0.
                Queue(InputKind.Fingers, fingers = Math.Max(fingers + (down ? 1 : -1), 0));
                break;
            // Each repeat of a held Backspace becomes a release and a fresh press, in that order,
            // so the key ends up down. Repeats of other keys match no case.
            case SdlEventType.KeyDown when next.Repeat != 0 && next.Scancode == (int)Key.Backspace:
                Queue(InputKind.KeyUp, next.Scancode);
                Queue(InputKind.KeyDown, next.Scancode);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when next.Repeat == 0:
                Queue(down ? InputKind.KeyDown : InputKind.KeyUp, next.Scancode);
                break;
            case SdlEventType.Text:
                // This walks UTF-16 units, so an emoji outside the basic plane arrives as two
                // Character events.
                foreach (var character in Marshal.PtrToStringUTF8((nint)next.Text)!)
                {
                    Queue(InputKind.Character, character);
                }

                break;
        }
    }
}
