namespace Quillmere.Engine.Controls;

/// <summary>The fingers on the screen. With Shift held, a second one mirrors the pointer about the centre.</summary>
public static class Touches
{
    /// <summary>The number of fingers; one still counts in the frame in which it lifts.</summary>
    public static int Count => !Pointer.Held && !Pointer.WentUp ? 0 : Keyboard.Held(Key.LeftShift) ? 2 : 1;

    /// <summary>The finger at an index below <see cref="Count"/>.</summary>
    public static Touch At(int index)
    {
        var resting = Pointer.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        var phase = Pointer.WentDown ? TouchPhase.Began : Pointer.WentUp ? TouchPhase.Ended : resting;
        return new Touch(index == 0 ? Pointer.Position : Screen.Size - Pointer.Position, phase, Pointer.TapCount);
    }
}
