/*
 * Runs each delivery as a routine that waits, chooses a crate and drops it once; Start begins the
 * first, and a later one comes only when something like HealthPickup starts the routine again.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Drops crates: bombs for a healthy hero, health for a weak one.</summary>
public sealed class PickupSpawner : Component
{
    private const float DropHeight = 15;

    /// <summary>The bomb crate, then the health crate.</summary>
    public required Template[] pickups;
    public float pickupDeliveryTime = 5;
    public float dropRangeLeft;
    public float dropRangeRight;
    public float highHealthThreshold = 75;
    public float lowHealthThreshold = 25;

    private PlayerHealth playerHealth = null!;

    public IEnumerator<Wait> DeliverPickup()
    {
        yield return Wait.Seconds(pickupDeliveryTime);
        var x = Rng.Range(dropRangeLeft, dropRangeRight);
        // Health is read after the wait, so hits taken meanwhile count. By default 80 brings
        // bombs, 20 health and 50 either.
        var index = playerHealth.health >= highHealthThreshold ? 0
            : playerHealth.health <= lowHealthThreshold ? 1
            : Rng.Range(0, pickups.Length);
        pickups[index].Instantiate(new Vector3(x, DropHeight, 1));
    }

    protected override void Awake() => playerHealth = Stage.FindTagged("Player")[0].Require<PlayerHealth>();

    protected override void Start() => StartRoutine(DeliverPickup());
}
