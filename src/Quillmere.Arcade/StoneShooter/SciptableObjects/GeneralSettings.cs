namespace Quillmere.Arcade.StoneShooter.SciptableObjects;

/// <summary>How the stones come and what earns points.</summary>
public sealed record GeneralSettings
{
    /// <summary>Units a second.</summary>
    public float StoneMovementSpeed { get; init; } = 5.5f;

    /// <summary>Stones a second.</summary>
    public float StoneSpawnRate { get; init; } = 2.6f;

    /// <summary>The most degrees by which a stone's course leaves the horizontal.</summary>
    public float StoneSpreadAngle { get; init; } = 14;

    /// <summary>The objects that each pool makes in advance.</summary>
    public int PoolSize { get; init; } = 10;

    public int PointsPerStone { get; init; } = 10;

    /// <summary>The seconds between the points for staying alive.</summary>
    public float ScorePeriod { get; init; } = 1;

    public int PointsPerPeriod { get; init; } = 1;
}
