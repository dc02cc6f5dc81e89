namespace Quillmere.Arcade.BombPlatformer;

/// <summary>The game's physics layers, beside the ground's.</summary>
internal static class Layers
{
    public const string Hero = "Player";
    public const string Enemies = "Enemies";
    public const string Crates = "Pickups";
    public const string Bombs = "Bombs";
    public const string Rockets = "Rockets";
}
