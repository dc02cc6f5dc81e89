/*
 * Runs a chain of routines, one per prop: each waits, launches its prop from a random side, starts
 * the next routine, and then watches its own prop until it has crossed and can be removed.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Sends ornaments, drawn facing left, across the background from either side.</summary>
public sealed class BackgroundPropSpawner : Component
{
    private const float Overshoot = 0.5f;

    public required Template backgroundProp;
    public float leftSpawnPosX;
    public float rightSpawnPosX;
    public float minSpawnPosY;
    public float maxSpawnPosY;
    public float minTimeBetweenSpawns;
    public float maxTimeBetweenSpawns;
    public float minSpeed;
    public float maxSpeed;

    protected override void Start()
    {
        Rng.Reseed(0);
        StartRoutine(Spawn(), nameof(Spawn));
    }

    private IEnumerator<Wait> Spawn()
    {
        yield return Wait.Seconds(Rng.Range(minTimeBetweenSpawns, maxTimeBetweenSpawns));
        var facingLeft = Rng.Range(0, 2) == 0;
        var x = facingLeft ? rightSpawnPosX : leftSpawnPosX;
        var prop = backgroundProp.Instantiate(new Vector3(x, Rng.Range(minSpawnPosY, maxSpawnPosY), Node.Z));
        if (!facingLeft)
        {
            Scenery.Mirrored(prop);
        }

        prop.Require<Body2D>().Velocity = new Vector2(Rng.Range(minSpeed, maxSpeed) * (facingLeft ? -1 : 1), 0);
        // Comes before the loop, so the next prop need not wait for this one to leave.
        StartRoutine(Spawn(), nameof(Spawn));
        while (prop.IsAlive())
        {
            // With sides at -26 and 26, a prop that heads left is removed once its x is below
            // -26.5.
            if ((facingLeft ? leftSpawnPosX - prop.Position.X : prop.Position.X - rightSpawnPosX) > Overshoot)
            {
                prop.Destroy();
            }

            yield return Wait.Frame;
        }
    }
}
