namespace Quillmere.Engine.Input;

/// <summary>The keyboard's state in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> HeldKeys = [];
    private static Key pressed;
    private static Key released;

    /// <summary>Whether the phone's back key, Escape, was pressed in this frame.</summary>
    public static bool BackPressed => WentDown(Key.Escape);

    /// <summary>Whether any key was pressed in this frame.</summary>
    public static bool AnyWentDown => pressed != Key.None;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool Held(Key key) => HeldKeys.Contains(key);

    public static bool WentDown(Key key) => key == pressed && key != Key.None;

    public static bool WentUp(Key key) => key == released && key != Key.None;

    internal static void BeginFrame() => (pressed, released, Typed) = (Key.None, Key.None, "");

    internal static void Type(char character) => Typed += character;

    internal static void ReleaseAll() => HeldKeys.Clear();

    /// <summary>Says whether the key changed.</summary>
    internal static bool Set(Key key, bool held)
    {
        if (!(held ? HeldKeys.Add(key) : HeldKeys.Remove(key)))
        {
            return false;
        }

        (pressed, released) = held ? (key, Key.None) : (Key.None, key);
        if (BackPressed && App.Paused)
        {
            SystemSheet.Newest?.PressBack();
        }

        return true;
    }
}
