namespace Quillmere.Arcade.Birds;

/// <summary>Moves the viewer sideways and up and down with the movement axes.</summary>
public sealed class FPSInput : Pusher
{
    public float speed = 10;

    private CharacterController charController = null!;

    protected override void Start() => charController = Node.Require<CharacterController>();

    protected override void Update()
    {
        var velocity = (new Vector3(Axes.Value("Horizontal"), Axes.Value("Vertical"), 0) * speed).Limited(speed);
        charController.Move(Node.AxesToWorld(velocity * Time.Delta));
    }
}
