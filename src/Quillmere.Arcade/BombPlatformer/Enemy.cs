/*
 * Keeps an enemy's health, look and death, while EnemyMover reads its speed and dead flag to move
 * it. Hurt just lowers HP; the next FixedUpdate swaps the picture or calls Death.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A creature of the bog: it turns at obstacles and falls at the second hit.</summary>
public sealed class Enemy : Component
{
    private const int Points = 100;

    public float moveSpeed = 2;
    public int HP = 2;
    public required Sprite deadEnemy;
    public Sprite? damagedEnemy;
    public ArcadeSound[] deathClips = [ArcadeSound.Pop, ArcadeSound.Crumble];
    public required Template hundredPointsUI;
    public bool dead;

    private SpriteRenderer ren = null!;
    private Node frontCheck = null!;
    private TScore score = null!;

    public void Hurt() => HP--;

    public void Flip() => Scenery.Mirrored(Node);

    public void Death()
    {
        Node.GetBelow<SpriteRenderer>().ToList().ForEach(renderer => renderer.Enabled = renderer == ren);
        ren.Sprite = deadEnemy;
        score.score += Points;
        dead = true;
        // As triggers the colliders no longer hold the enemy up, so it drops through the islands.
        Node.GetBelow<Collider2D>().ToList().ForEach(collider => collider.IsTrigger = true);
        deathClips.PlayAny();
        hundredPointsUI.Instantiate(Node.WorldPosition + new Vector3(0, 1.5f, 0));
    }

    protected override void Awake()
    {
        (ren, frontCheck) = (Node.Find("body")!.Require<SpriteRenderer>(), Node.Find("frontCheck")!);
        score = Stage.Find("Score")!.Require<TScore>();
    }

    protected override void FixedUpdate()
    {
        // Flip carries frontCheck to the far side and so out of the obstacle; if it stayed inside,
        // the enemy would turn again at the next step.
        if (Physics2D.OverlapPoint(frontCheck.WorldPosition.Xy(), Collider2D.DefaultLayer, "Obstacle") != null)
        {
            Flip();
        }

        if (HP == 1 && damagedEnemy != null)
        {
            ren.Sprite = damagedEnemy;
        }

        // HP stays at or below 0 after death, so the dead flag is what keeps the points from being
        // given again.
        if (HP <= 0 && !dead)
        {
            Death();
        }
    }
}
