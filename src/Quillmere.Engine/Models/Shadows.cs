namespace Quillmere.Engine.Models;

/// <summary>A mesh's part in the shadows on the ground.</summary>
public enum Shadows
{
    None,
    Casts,
    Receives,
}
