/*
 * Serves both as a laid bomb and as the charge inside a crate. A laid one burns its fuse from
 * Start and then calls Explode, which frees the hero to lay another, hurts the enemies in range,
 * shows the blast and removes the node.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A bomb, which arms itself when it is laid but not inside a crate.</summary>
public sealed class Bomb : Component
{
    public float bombRadius = 10;
    public ArcadeSound boom = ArcadeSound.Explosion;
    public ArcadeSound fuse = ArcadeSound.Whirr;
    public float fuseTime = 1.5f;
    public required Template explosion;

    private LayBombs? layBombs;
    private PickupSpawner pickupSpawner = null!;
    private Node explosionFX = null!;

    public IEnumerator<Wait> BombDetonation()
    {
        fuse.Play();
        yield return Wait.Seconds(fuseTime);
        Explode();
    }

    public void Explode()
    {
        var place = Node.WorldPosition;
        Spend();
        // Takes one hit point per collider found, so an enemy with 2 points and one collider
        // outlives a single blast.
        Physics2D.OverlapCircle(place.Xy(), bombRadius, Layers.Enemies).ForEach(hit => hit.Node.Get<Enemy>()?.Hurt());
        explosionFX.WorldPosition = place;
        explosionFX.GetBelow<Particles>().First().Play();
        explosion.Instantiate(place);
        boom.Play();
        Node.Destroy();
    }

    /// <summary>Lets the hero lay another bomb, and calls for the next crate.</summary>
    public void Spend()
    {
        layBombs?.bombLaid = false;
        pickupSpawner.StartRoutine(pickupSpawner.DeliverPickup());
    }

    protected override void Awake()
    {
        // The sparks are a shared node found by its tag, which a blast moves and replays.
        explosionFX = Stage.FindTagged("ExplosionFX")[0];
        pickupSpawner = Stage.Find("pickupManager")!.Require<PickupSpawner>();
        layBombs = Stage.FindTagged("Player").FirstOrDefault()?.Get<LayBombs>();
    }

    protected override void Start()
    {
        // A crate's bomb hangs below the crate, so it has a parent and its fuse stays unlit.
        if (Node.Parent == null)
        {
            StartRoutine(BombDetonation());
        }
    }
}
