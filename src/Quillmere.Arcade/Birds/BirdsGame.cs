namespace Quillmere.Arcade.Birds;

/// <summary>An endless flock flies at the viewer, who floats over a lake with a hoop.</summary>
public sealed class BirdsGame : ArcadeGame
{
    private const int BirdLayer = 1;

    // The balloons and the bounds, which birds fly through.
    private const int SceneryLayer = 2;

    private const float EyeDepth = -6;
    private const float BirdRadius = 0.4f;
    private const float Vast = 40;

    public override string Name => "birds";

    public override string Title => "Birds";

    public override string Controls => "Arrows or WASD: move.";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x3F7FD9, 0xC4CCE0, 0x2F9CCB);

    protected override void RegisterScenes()
    {
        Physics3D.IgnoreLayers(BirdLayer, BirdLayer);
        Physics3D.IgnoreLayers(BirdLayer, SceneryLayer);
        Stage.Register("Birds", Scene);
    }

    private static Node Scene() => new Node("birds",
            Viewer(),
            Valley.Build(),
            new Node("controller", new SceneController { _BirdPrefab = new Template(Bird) }),
            new Node("kill wall", new BoxCollider3D(Vast, Vast, 4)).At(0, 0, EyeDepth - 2),
            Balloon.Build(new Vector3(-3.8f, 1.6f, 0), 0xF0483C, SceneryLayer),
            Balloon.Build(new Vector3(4.2f, 2, 0), 0xFFC52E, SceneryLayer),
            Balloon.Build(new Vector3(3, -1.7f, 0), 0xB45CE8, SceneryLayer),
            ArcadeKit.Hud(ArcadeKit.Controls(("Arrows / WASD", "Catch birds in the hoop, bump the balloons"))))
        .With(new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }.Select(Bound));

    private static Node Viewer() => new("viewer",
        new CharacterController(Hoop.Radius, 2 * Hoop.Radius),
        new FPSInput(),
        new Sparks { Count = 22, Speed = 3.5f, Size = 0.08f, Life = 0.8f, Fall = 2 }.As(out var feathers),
        new Hoop(feathers),
        new MeshRenderer(Hoop.Model) { Gloss = 0.5f, Glow = 0.15f },
        new Node("Main Camera", new Camera3D { FieldOfView = 52, Far = 500, Lighting = Valley.Light })
            .At(0, 0, EyeDepth));

    // Each bird carries the component that kills it, so whatever it flies into, the hoop or the wall, ends it.
    private static Node Bird()
    {
        var bird = new Node("bird", BirdModel.Build(), new BirdMove(), new Body3D { IsKinematic = true },
            new SphereCollider(BirdRadius) { IsTrigger = true, Layer = BirdLayer });
        return bird.With(new BirdKillWall { birdEnemy = bird });
    }

    // An unseen block that keeps the hoop where the birds fly.
    private static Node Bound(Vector2 side) =>
        new Node("bound", new BoxCollider3D(Vast, Vast, Vast) { Layer = SceneryLayer })
            .At((side * (SceneController.Spread + new Vector2(Hoop.Radius + Vast / 2))).WithZ());
}
