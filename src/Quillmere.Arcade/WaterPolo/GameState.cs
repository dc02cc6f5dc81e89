namespace Quillmere.Arcade.WaterPolo;

/// <summary>The phase of a match.</summary>
public enum GameState
{
    Play,
    WinScreenTransition,
    WinScreen,
}
