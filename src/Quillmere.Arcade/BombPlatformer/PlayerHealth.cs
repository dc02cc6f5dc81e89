/*
 * Enemy contacts drain the hero's health, and the first one that counts after it has run out
 * kills. Awake must find the bar before anything redraws it. HealthPickup also writes the health
 * and then calls UpdateHealthBar, since the field does not redraw by itself.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>The hero's health and its bar.</summary>
public sealed class PlayerHealth : Component, IContactHandler2D
{
    public const float FullHealth = 100;

    public float health = FullHealth;

    /// <summary>The seconds after a hit in which another does not count.</summary>
    public float repeatDamagePeriod = 2;
    public ArcadeSound[] ouchClips = [ArcadeSound.Hurt];
    public float damageAmount = 10;

    private SpriteRenderer healthBar = null!;
    private double lastHitTime;
    private Vector3 healthScale;
    private PlayerControl playerControl = null!;
    private Animator anim = null!;

    public void OnCollisionEnter(Contact2D contact)
    {
        if (contact.Other.Node.Tag != "Enemy" || Time.Elapsed <= lastHitTime + repeatDamagePeriod)
        {
            return;
        }

        // Ten hits of 10 empty 100 health, yet the hero dies only at the eleventh contact that
        // counts.
        if (health > 0)
        {
            TakeDamage(contact.Other.Node);
            lastHitTime = Time.Elapsed;
        }
        else
        {
            Die();
        }
    }

    public void TakeDamage(Node enemy)
    {
        playerControl.jump = false;
        health -= damageAmount;
        UpdateHealthBar();
        ouchClips.PlayAny();
        anim.SetTrigger("Hurt");
        Bursts.Sparkle((Node.WorldPosition + enemy.WorldPosition) / 2, Colour.Rgb(0xff5050));
    }

    public void UpdateHealthBar()
    {
        var share = health / FullHealth;
        healthBar.Colour = Colour.Lerp(new Colour(0, 1, 0), new Colour(1, 0, 0), 1 - share);
        // Scaled from the width saved in Awake, so repeated calls do not compound; half health
        // gives half the width, and a negative share is held at 0.
        healthBar.Node.Scale = new Vector3(healthScale.X * Math.Max(share, 0), 1, 1);
    }

    protected override void Awake()
    {
        (playerControl, anim) = (Node.Require<PlayerControl>(), Node.Require<Animator>());
        healthBar = Stage.Find("HealthBar")!.Require<SpriteRenderer>();
        healthScale = healthBar.Node.Scale;
    }

    private void Die()
    {
        Node.GetBelow<Collider2D>().ToList().ForEach(collider => collider.IsTrigger = true);
        Node.GetBelow<SpriteRenderer>().ToList().ForEach(renderer => renderer.SortingLayer = SortingLayer.UI);
        // HeroMover checks this flag too, so walking and jumping stop with the controls.
        playerControl.Enabled = Node.GetBelow<Gun>().First().Enabled = false;
        anim.SetTrigger("Die");
    }
}
