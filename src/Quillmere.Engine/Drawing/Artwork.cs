namespace Quillmere.Engine.Drawing;

/// <summary>Vector art, which the window turns into pixels for the size at which it is drawn.</summary>
public abstract class Artwork
{
    /// <summary>The size in the art's own units.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>What the renderer has made of the art; only the renderer touches it.</summary>
    public object? Rasters { get; set; }
}
