/*
 * Sorts what the rocket touches by tag, sets off the matching burst and then removes the rocket,
 * which otherwise lasts two seconds.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A firework that bursts on whatever it meets, except the hero.</summary>
public sealed class Rocket : Component, IContactHandler2D
{
    private const float Lifetime = 2;

    public required Template explosion;

    public void OnExplode()
    {
        explosion.Instantiate(Node.WorldPosition).Angle = Rng.Range(0f, 360f);
        ArcadeSound.Hit.Play();
    }

    public void OnTriggerEnter(Collider2D other)
    {
        switch (other.Node.Tag)
        {
            case "Player":
                // Returning skips the removal below, so a rocket survives touching the hero who
                // fires it.
                return;
            case "BombPickup":
                // The crate's own bomb makes the explosion, so OnExplode is not called here.
                other.Node.GetBelow<Bomb>().First().Explode();
                other.Node.Root.DestroyNow();
                break;
            default:
                other.Node.Get<Enemy>()?.Hurt();
                OnExplode();
                break;
        }

        Node.DestroyNow();
    }

    protected override void Start() => Node.Destroy(Lifetime);
}
