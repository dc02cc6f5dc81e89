namespace Quillmere.Arcade.DiamondSteps;

/// <summary>How far a run has got.</summary>
public enum GameState
{
    /// <summary>Waiting for the first tap.</summary>
    Loaded,
    Playing,
    Over,
}
