namespace Quillmere.Arcade.LadderClimber;

/// <summary>Moves the spawn point to itself when the hero comes by, once.</summary>
public sealed class Checkpoint : Component, IContactHandler2D
{
    private const float SpawnDepth = 10;

    public required Node spawnPoint;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == "Player")
        {
            spawnPoint.WorldPosition = Node.WorldPosition with { Z = SpawnDepth };
            ArcadeSound.Checkpoint.Play();
            Bursts.Sparkle(Node.WorldPosition, ArcadeStyle.Gold);
            Node.Destroy();
        }
    }
}
