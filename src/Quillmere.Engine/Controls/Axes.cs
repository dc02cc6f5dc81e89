namespace Quillmere.Engine.Controls;

/// <summary>Axes and buttons by name. A game defines its own, or changes these, when it registers.</summary>
public static class Axes
{
    private static readonly Dictionary<string, Axis> ByName = new()
    {
        ["Horizontal"] = new([Key.Right, Key.D], Key.Left, Key.A),
        ["Vertical"] = new([Key.Up, Key.W], Key.Down, Key.S),
        ["Jump"] = new([Key.Space]),
        ["Fire"] = new([Key.Space, Key.LeftControl]) { WithPointer = true },
        ["Fire1"] = new([Key.LeftControl, Key.X]) { WithPointer = true },
        ["Fire2"] = new([Key.RightButton, Key.C]),
    };

    /// <summary>The pointer's upward travel in this frame, in tens of pixels; a leap counts as a brisk move.</summary>
    public static float MouseY => Math.Clamp(Pointer.Delta.Y / 10, -2, 2);

    public static void Define(string name, Axis axis) => ByName[name] = axis;

    /// <summary>An axis's value: -1, 0 or 1.</summary>
    public static float Value(string name) => ByName[name].Value;

    public static bool Held(string name) => Value(name) > 0;

    /// <summary>Whether a button was pressed in this frame.</summary>
    public static bool WentDown(string name) => ByName[name].WentDown;
}
