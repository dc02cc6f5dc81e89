/*
 * Gives the numbers read from an event's first four bytes, which decide which overlapping SdlEvent
 * fields apply.
 */
namespace Quillmere.Desktop.Windowing;

/// <summary>The SDL events that we answer.</summary>
internal enum SdlEventType
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
}
