/*
 * Start sets Spawn repeating: by default at 3 seconds, then 8, 13 and so on, each time with a
 * random enemy and a burst of the particles below.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A nest from which enemies come at an even pace.</summary>
public sealed class Spawner : Component
{
    public float spawnTime = 5;
    public float spawnDelay = 3;
    public required Template[] enemies;

    public void Spawn()
    {
        enemies[Rng.Range(0, enemies.Length)].Instantiate(Node.WorldPosition, Node.WorldRotation);
        Node.GetBelow<Particles>().ToList().ForEach(particles => particles.Play());
    }

    protected override void Start() => InvokeRepeating(Spawn, spawnDelay, spawnTime);
}
