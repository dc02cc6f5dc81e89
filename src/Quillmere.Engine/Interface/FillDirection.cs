namespace Quillmere.Engine.Interface;

/// <summary>The way in which an image is uncovered as its fill grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Downward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
