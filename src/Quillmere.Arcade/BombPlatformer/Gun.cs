/*
 * Each press of Fire1 while time runs spawns one rocket at this node, with the side and the
 * animation taken from components above it.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Fires a rocket the way the hero faces.</summary>
public sealed class Gun : Component
{
    public required Template rocket;
    public float speed = 20;

    private PlayerControl playerCtrl = null!;
    private Animator anim = null!;

    protected override void Awake() =>
        (playerCtrl, anim) = (Node.GetAbove<PlayerControl>()!, Node.GetAbove<Animator>()!);

    protected override void Update()
    {
        if (!Axes.WentDown("Fire1") || Time.Scale == 0)
        {
            return;
        }

        anim.SetTrigger("Shoot");
        ArcadeSound.Shoot.Play();
        // Facing left turns the rocket by 180 degrees and negates its speed, so picture and flight
        // agree.
        var fired = rocket.Instantiate(Node.WorldPosition).Rotated(playerCtrl.facingRight ? 0 : 180);
        fired.Require<Body2D>().Velocity = new Vector2(playerCtrl.facingRight ? speed : -speed, 0);
    }
}
