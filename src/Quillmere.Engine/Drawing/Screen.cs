namespace Quillmere.Engine.Drawing;

/// <summary>The part of the window that the game fills, in pixels from its lower left corner.</summary>
public static class Screen
{
    public static ScreenShape Shape { get; internal set; } = ScreenShape.Portrait;

    public static Vector2 Size { get; private set; } = Shape.DesignSize;

    public static Vector2 WindowSize { get; private set; } = Size;

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The width of the window's margin on each side of the screen, and its height above and below.</summary>
    public static Vector2 Margin => Vector2.Truncate((WindowSize - Size) / 2);

    /// <summary>The picture that fills the window's margins, blurred and dimmed.</summary>
    public static Sprite? Surround { get; set; }

    /// <summary>Whether the display should stay awake.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Gives the last frame as a PNG file; absent without a window.</summary>
    public static Func<byte[]>? Capture { get; set; }

    /// <summary>Fits the screen into a window of a new size.</summary>
    public static void Resize(Vector2 window)
    {
        WindowSize = window = Vector2.Max(window, Vector2.One);
        var fitted = Vector2.Min(window, new Vector2(window.Y * Shape.Widest, window.X / Shape.Narrowest));
        Size = Vector2.Max(Vector2.Round(fitted), Vector2.One);
    }

    /// <summary>Converts window pixels, counted from the top left, to screen pixels.</summary>
    public static Vector2 FromWindow(Vector2 point) => new Vector2(point.X, WindowSize.Y - point.Y) - Margin;
}
