namespace Quillmere.Arcade.WaterPolo;

/// <summary>What a swimmer is doing, apart from swimming.</summary>
public enum SwimmerState
{
    Neutral,
    ShootRecovery,
    BigCatching,
    Lunging,
    Stunned,
}
