namespace Quillmere.Arcade.Birds;

/// <summary>Ends a bird's flight when a trigger contact begins on this node.</summary>
public sealed class BirdKillWall : Component, IContactHandler3D
{
    /// <summary>The bird that dies.</summary>
    public Node? birdEnemy;

    public void OnTriggerEnter(Collider3D other)
    {
        if (birdEnemy.IsAlive())
        {
            birdEnemy.Require<BirdMove>().Die();
        }
    }
}
