namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A crate that comes down on a parachute, leaves it on landing, and is taken by the hero.</summary>
public abstract class Crate : Component, IContactHandler2D
{
    public bool landed;

    private Animator anim = null!;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == "Player")
        {
            GiveTo(other.Node);
            Bursts.Sparkle(Node.WorldPosition, ArcadeStyle.Gold);
            Node.Root.DestroyNow();
        }
        else if (other.Node.Tag == "ground" && !landed)
        {
            anim.SetTrigger("Land");
            Node.SetParent(null, keepWorldPlace: true);
            Node.Add(new Body2D());
            landed = true;
        }
    }

    /// <summary>Hands the hero what is inside.</summary>
    protected abstract void GiveTo(Node hero);

    protected override void Awake() => anim = Node.Root.Require<Animator>();
}
