namespace Quillmere.Arcade.WaterPolo;

/// <summary>The team that a swimmer plays for: blue is the first.</summary>
public enum PlayerType
{
    None,
    PlayerOne,
    PlayerTwo,
}
