namespace Quillmere.Engine.Interface;

/// <summary>A slanted band of light on an image, within the picture's own outline.</summary>
/// <param name="Position">The band's middle, from 0 at the left edge to 1 at the right; it may lie beyond.</param>
/// <param name="Width">The band's width as a fraction of the image's.</param>
public readonly record struct Sheen(float Position, float Width, Colour Colour);
