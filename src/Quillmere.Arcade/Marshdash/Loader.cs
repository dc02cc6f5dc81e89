namespace Quillmere.Arcade.Marshdash;

/// <summary>Makes the game manager if there is none yet.</summary>
public sealed class Loader : Component
{
    public required Template gameManager;

    protected override void Awake()
    {
        if (!GameManager.instance.IsAlive())
        {
            gameManager.Instantiate();
        }
    }
}
