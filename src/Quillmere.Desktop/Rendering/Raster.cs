using Microsoft.Xna.Framework.Graphics;

namespace Quillmere.Desktop.Rendering;

/// <summary>Where a rasterised piece of art lies in a texture.</summary>
/// <param name="Origin">The texture coordinates of the art's lower left corner.</param>
/// <param name="Extent">From there to its upper right corner.</param>
/// <param name="Shared">Whether the texture is a page of an atlas.</param>
internal sealed record Raster(Texture2D Texture, Vector2 Origin, Vector2 Extent, bool Shared)
{
    /// <summary>The sharpness: the art was drawn at 2 to the power of a quarter of this, in pixels a unit.</summary>
    public int Level { get; init; }

    /// <summary>Whether it was prepared ahead: it stays until the list of such pictures changes.</summary>
    public bool Kept { get; init; }

    /// <summary>Whether it lies on a page of the pictures made ahead, even once it is no longer kept.</summary>
    public bool Ahead { get; init; }

    public int LastUsed { get; set; }
}
