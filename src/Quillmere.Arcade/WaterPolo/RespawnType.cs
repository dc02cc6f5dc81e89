namespace Quillmere.Arcade.WaterPolo;

/// <summary>Where in its zone the ball comes back into play.</summary>
public enum RespawnType
{
    Center,
    Randomize,
    RandomizeLeftOnly,
    RandomizeRightOnly,
}
