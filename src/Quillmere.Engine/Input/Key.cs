namespace Quillmere.Engine.Input;

/// <summary>The keys that games use, by their place on the keyboard (USB usage numbers).</summary>
public enum Key
{
    None = 0,
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D1, D2, D3, D4, D5, D6, D7, D8, D9, D0,
    Enter,

    /// <summary>The phone's back key.</summary>
    Escape,
    Backspace,
    Tab,
    Space,
    Minus, Equal, LeftBracket, RightBracket, Backslash,
    Semicolon = 51, Quote, Grave, Comma, Period, Slash,
    Right = 79, Left, Down, Up,
    Pad1 = 89, Pad2, Pad3, Pad4, Pad5, Pad6, Pad7, Pad8, Pad9, Pad0,
    LeftControl = 224, LeftShift, LeftAlt,
    RightControl = 228, RightShift, RightAlt,

    /// <summary>The right mouse button.</summary>
    RightButton = 255,
}
