/*
 * Waits until the hero touches it, then becomes the hero's child and shoots the hero upwards.
 * Player_Controller ends the flight: once the hero falls, it calls Set_Fall and lets go of the
 * cap, and from then on FixedUpdate turns and lowers it until it is below the controller's line
 * and can be destroyed.
 */
namespace Quillmere.Arcade.PlatformJumper;

/// <summary>A cap that carries the hero far up, and tumbles away when the flight is over.</summary>
public sealed class Propeller : Component, IContactHandler2D
{
    private const float LaunchSpeed = 80;
    private const int WornOrder = 12;
    private const float TumbleStep = -3.5f;
    private const float FallStep = 0.3f;

    private Game_Controller controller = null!;
    private bool Attach;
    private bool Fall;

    /// <summary>Ends the flight.</summary>
    public void Set_Fall(Node Player)
    {
        Fall = true;
        Player.Require<BoxCollider2D>().Enabled = true;
    }

    void IContactHandler2D.OnCollisionEnter(Contact2D contact)
    {
        // Attach keeps a cap from being put on twice, and the child count keeps a hero who already
        // carries something from taking another.
        if (Attach || contact.Other.Node is not { Tag: Player_Controller.Tag, Children.Count: 0 } hero)
        {
            return;
        }

        Node.Require<BoxCollider2D>().Enabled = false;
        Node.At(0, -0.02f).SetParent(hero);
        if (hero.Get<Body2D>() is { } body)
        {
            body.Velocity = body.Velocity with { Y = LaunchSpeed };
            Node.Require<OwnSound>().Play();
            Node.Require<Animator>().SetBool(Platform.ActiveFlag, true);
            Node.Require<SpriteRenderer>().SortingOrder = WornOrder;
        }

        Attach = true;
    }

    protected override void Start() => controller = Game_Controller.Find<Game_Controller>();

    protected override void FixedUpdate()
    {
        if (!Fall)
        {
            return;
        }

        Node.Require<OwnSound>().Stop();
        Node.Angle += TumbleStep;
        Node.Position -= new Vector2(0, FallStep);
        if (controller.IsBelowLine(Node))
        {
            Node.Destroy();
        }
    }
}
