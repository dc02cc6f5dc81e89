namespace Quillmere.Desktop.Windowing;

/// <summary>The changes of a window that we answer.</summary>
internal enum SdlWindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
