namespace Quillmere.Arcade.WaterPolo;

/// <summary>Which of its team's two swimmers one is.</summary>
public enum SwimmerSide
{
    Left,
    Right,
}
