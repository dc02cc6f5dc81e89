/*
 * Tells InputQueue.Apply which state an event changes and how to read its Value.
 */
namespace Quillmere.Engine.Input;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Fingers,
    KeyDown,
    KeyUp,
    Character,
    FocusGained,
    FocusLost,
    Minimised,
    Restored,
}
