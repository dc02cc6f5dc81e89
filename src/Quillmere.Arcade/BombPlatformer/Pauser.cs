namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Stops and starts the game's time with the key P.</summary>
public sealed class Pauser : Component
{
    public bool paused;

    protected override void Update()
    {
        paused ^= Keyboard.WentUp(Key.P);
        Time.Scale = paused ? 0 : 1;
    }
}
