namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Follows the hero upward only; after the run it sinks for a while and then clears the sky.</summary>
public sealed class Camera_Follow(Node Target) : Component
{
    /// <summary>The tag of what is cleared away after a run.</summary>
    public const string SweptTag = "Object";

    private const float Lead = 2;
    private const float SinkSeconds = 4;

    private Game_Controller controller = null!;
    private double Time_ToDown;
    private bool swept;

    protected override void Start() => controller = Game_Controller.Find<Game_Controller>();

    protected override void LateUpdate()
    {
        if (!controller.Game_Over)
        {
            Node.Position = Node.Position with { Y = Math.Max(Node.Position.Y, Target.WorldPosition.Y - Lead) };
            Time_ToDown = Time.Elapsed;
        }
    }

    protected override void FixedUpdate()
    {
        if (!controller.Game_Over || swept)
        {
            return;
        }

        if (Time.Elapsed < Time_ToDown + SinkSeconds)
        {
            Node.Position -= Vector2.UnitY;
            return;
        }

        swept = true;
        foreach (var leftover in Stage.FindTagged(Player_Controller.Tag).Concat(Stage.FindTagged(SweptTag)))
        {
            leftover.Destroy();
        }
    }
}
