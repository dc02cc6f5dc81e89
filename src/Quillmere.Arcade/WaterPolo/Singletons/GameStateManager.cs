namespace Quillmere.Arcade.WaterPolo.Singletons;

/// <summary>Holds the phase of the match.</summary>
public sealed class GameStateManager : SingletonHostBehaviour<GameStateManager>
{
    public GameState State { get; set; }

    /// <summary>Whether the swimmers follow their keys.</summary>
    public static bool Playing => singleton?.State == GameState.Play;
}
