namespace Quillmere.Arcade.PlatformJumper;

/// <summary>A platform, spring or trampoline of a run. It clears itself away once it has left the screen.</summary>
public sealed class Platform : Bouncer
{
    /// <summary>The animator's flag for a thing that has been set off.</summary>
    public const string ActiveFlag = "Active";

    private Game_Controller controller = null!;
    private bool Create_NewPlatform;

    /// <summary>Whether this is a main platform, which asks for another when it leaves the screen.</summary>
    public bool IsReplaced { get; init; }

    /// <summary>Lets a one-bounce or a breaking platform react to a bounce.</summary>
    public void Platform_Type()
    {
        Node.Get<Platform_White>()?.Deactive();
        Node.Get<Platform_Brown>()?.Deactive();
    }

    protected override void OnBounce()
    {
        Node.Get<Animator>()?.SetBool(ActiveFlag, true);
        Platform_Type();
    }

    protected override void Start() => controller = Game_Controller.Find<Game_Controller>();

    protected override void FixedUpdate()
    {
        if (!controller.IsBelowLine(Node))
        {
            return;
        }

        if (IsReplaced && !Create_NewPlatform)
        {
            controller.Node.Require<Platform_Generator>().Generate_Platform(1);
            Create_NewPlatform = true;
        }

        var load = Node.Children.Count > 0 ? Node.Children[0] : null;
        Vanish();
        load?.Get<Platform>()?.Vanish();
        if (!Node.Require<OwnSound>().IsPlaying && load?.Require<OwnSound>().IsPlaying != true)
        {
            Node.Destroy();
        }
    }

    private void Vanish()
    {
        Node.Require<EdgeCollider2D>().Enabled = false;
        Node.Require<SpriteRenderer>().Enabled = false;
    }
}
