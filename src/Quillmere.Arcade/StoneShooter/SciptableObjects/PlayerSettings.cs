namespace Quillmere.Arcade.StoneShooter.SciptableObjects;

/// <summary>How the ship flies and shoots.</summary>
public sealed record PlayerSettings
{
    public float ShipMovementSpeed { get; init; } = 7.5f;

    /// <summary>Shots a second.</summary>
    public float FireRate { get; init; } = 4;

    public float BulletSpeed { get; init; } = 16;
}
