namespace Quillmere.Engine.Interface;

/// <summary>How a sprite meets its node's rectangle.</summary>
public enum ImageFit
{
    /// <summary>It fills the rectangle; a nine-slice picture keeps its borders.</summary>
    Stretch,

    /// <summary>It keeps its shape and lies whole inside the rectangle.</summary>
    Contain,

    /// <summary>It keeps its shape and fills the rectangle; what sticks out is cut off.</summary>
    Cover,

    /// <summary>It repeats at its own size times <see cref="Image.SliceScale"/>.</summary>
    Tile,
}
