using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Windowing;

/// <summary>The fields that we read from SDL's event union; which ones count depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int WheelY;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
}
