/*
 * Keeps the climber's health and passes each change on to HeartHandler, so the hearts shown follow
 * the number. A hit starts a spell of invincibility that FixedUpdate ends by the clock. The flag
 * is tested by MainCharacterControl.takeDamage and not by hurt, so a direct call to hurt always
 * counts.
 */
namespace Quillmere.Arcade.LadderClimber;

/// <summary>The climber's six hearts, its moments of safety after a hit, and its return when they run out.</summary>
public sealed class HealthControl : Component
{
    public float health = 6;
    public float maxHealth = 6;
    public float invincibleTime = 3;
    public bool isInvincible;

    private Node spawnPoint = null!;
    private Node player = null!;
    private HeartHandler uiHandler = null!;
    private double invincibleStartTime;

    public bool checkInvincibility() => isInvincible;

    public void hurt(float amount)
    {
        // Stopping at exactly 0 is what lets the comparisons with 0 below detect death.
        health = Math.Max(0, health - amount);
        uiHandler.updateHearts(health);
        (health == 0 ? ArcadeSound.Lose : ArcadeSound.Hurt).Play();
        // Comes after the sound is chosen, because playerDie refills health and the zero would be
        // gone.
        if (health == 0)
        {
            playerDie();
        }

        (invincibleStartTime, isInvincible) = (Time.Elapsed, true);
    }

    public void heal(float amount)
    {
        health = Math.Min(maxHealth, health + amount);
        uiHandler.updateHearts(health);
    }

    public void playerDie()
    {
        player.Require<MainCharacterControl>().Respawn(spawnPoint);
        heal(maxHealth);
    }

    protected override void Awake()
    {
        (spawnPoint, player) = (Stage.Find("firstSpawn")!, Stage.Find("player")!);
        uiHandler = Stage.Find("Main Camera")!.Require<HeartHandler>();
    }

    protected override void FixedUpdate()
    {
        if (Time.Elapsed - invincibleStartTime > invincibleTime)
        {
            (invincibleStartTime, isInvincible) = (0, false);
        }
    }
}
