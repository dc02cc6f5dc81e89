namespace Quillmere.Arcade.Birds;

/// <summary>Whether a bird still flies.</summary>
public enum BirdState
{
    Dead,
    Alive,
}
