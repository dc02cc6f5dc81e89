/*
 * Adds the bonus to the hero's health, redraws the bar and has the PickupSpawner begin its next
 * delivery.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A crate that heals, and calls for the next delivery.</summary>
public sealed class HealthPickup : Crate
{
    public float healthBonus;
    public ArcadeSound collect = ArcadeSound.Heal;

    protected override void GiveTo(Node hero)
    {
        var playerHealth = hero.Require<PlayerHealth>();
        // With a bonus of 25, a hero at 90 ends at 100, not 115.
        playerHealth.health = Math.Clamp(playerHealth.health + healthBonus, 0, PlayerHealth.FullHealth);
        playerHealth.UpdateHealthBar();
        var pickupSpawner = Stage.Find("pickupManager")!.Require<PickupSpawner>();
        pickupSpawner.StartRoutine(pickupSpawner.DeliverPickup());
        collect.Play();
    }
}
