namespace Quillmere.Arcade.LadderClimber;

/// <summary>A kill zone, which sends whatever enters it to the spawn point.</summary>
public sealed class PlayerRespawn : Component, IContactHandler2D
{
    public required Node spawnPoint;

    public void OnTriggerEnter(Collider2D other)
    {
        ArcadeSound.Splash.Play();
        other.Node.WorldPosition = spawnPoint.WorldPosition;
        other.Node.Get<MainCharacterControl>()?.Respawn(spawnPoint);
    }
}
