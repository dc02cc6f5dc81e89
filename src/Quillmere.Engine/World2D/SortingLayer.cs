namespace Quillmere.Engine.World2D;

/// <summary>The sheets of a 2D world, back to front.</summary>
public enum SortingLayer
{
    Background,
    Default,
    Foreground,
    UI,
}
