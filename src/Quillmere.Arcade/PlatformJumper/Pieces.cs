/*
 * Assembles the jumper's objects from components, a new node on each call. Surface builds what all
 * platforms share and Launcher does so for spring and trampoline; both include the OwnSound that
 * Bouncer requires on its node when something lands. WhenActive adds the animation that plays once
 * the animator's Platform.ActiveFlag is set. Platforms and the propeller cap carry the tag by
 * which Camera_Follow clears them after a run.
 */
namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The hero, the platforms, the power-ups and the sky.</summary>
public static class Pieces
{
    private const float HalfHeight = 10;
    /// <summary>
    /// Bouncer sets these as the new upward speed and does not add them to the old one, so a bounce
    /// is equally strong after a short or a long fall.
    /// </summary>
    private const float BounceSpeed = 18.5f;
    private const float SpringSpeed = 28;
    private const float TrampolineSpeed = 37;
    private const float PlatformWidth = 2.1f;
    private const float PlatformTop = 0.12f;
    private const int PlatformOrder = 1;
    private const int PowerUpOrder = 2;
    private const int HeroOrder = 10;

    /// <summary>
    /// Places are relative to the camera. Distant wraps each cloud with a period of 26, keeping its
    /// height between -13 and 13: the first, at 7 with a share of 0.2, would stand at -15 when the
    /// camera reaches 110, and comes round to 11. The index raises the share by 0.07, so no two
    /// clouds drift alike.
    /// </summary>
    private static readonly Vector2[] CloudPlaces = [new(-3.4f, 7), new(3.6f, 2.5f), new(-2.6f, -3), new(2.4f, -12)];

    public static Sprite Art(string name) => Sprite.Load($"Sprite/Arcade/PlatformJumper/{name}");

    /// <summary>The camera, with the scenery that hangs on it.</summary>
    public static Node Camera() => new Node("Main Camera",
        new Camera2D(HalfHeight),
        new Node("sky", Scenery("sky", 0, new Vector2(11.7f, 20.8f))),
        new Node("lake", Scenery("lake", 2, new Vector2(11.6f, 8)), new Distant(0.3f)).At(0, -6.2f))
        .With(CloudPlaces.Select((place, i) =>
            new Node("cloud", Scenery("haze", 1, null), new Distant(0.2f + 0.07f * i, 26)).At(place.X, place.Y)));

    /// <summary>The hare; in the menu he is not steered, so that he stays on his platform.</summary>
    public static Node Hero(float steering = Player_Controller.UsualSpeed) => new Node(Player_Controller.NodeName,
        new Body2D { GravityScale = 2.6f },
        new BoxCollider2D(0.9f, 0.7f) { Offset = new Vector2(0, -0.5f), Friction = 0 },
        new SpriteRenderer(Art("hare-falling"), HeroOrder) { Pivot = new Vector2(0.5f, 0.4f) },
        new Player_Controller(Art("hare-falling"), Art("hare-rising")) { Movement_Speed = steering })
        .Tagged(Player_Controller.Tag);

    /// <summary>
    /// Given a weaker bounce than the platforms of a run, 12.5 against 18.5.
    /// </summary>
    public static Node MenuPlatform() =>
        Surface("platform", "turf", new Menu_Platform { Jump_Force = 12.5f }, HopperSounds.Hop, out _);

    public static Node Plain() => Surface("Platform_Green", "turf", MainPlatform(), HopperSounds.Hop, out _);

    public static Node Moving() =>
        Surface("Platform_Blue", "glider", MainPlatform(), HopperSounds.Hop, out _).With(new Platform_Blue());

    /// <summary>
    /// The picture fades from opaque to invisible in 0.35 seconds after activation. It stays
    /// invisible because WhenActive's clip holds its last pose.
    /// </summary>
    public static Node OneBounce() => Surface("Platform_White", "puff", MainPlatform(), HopperSounds.Puff, out var look)
        .With(new Platform_White(), WhenActive(0.35f, at => look.Alpha = 1 - at));

    public static Node Breaking()
    {
        // Loaded while building, so the pose only has to swap a ready picture. This platform is
        // made directly and not by MainPlatform, which would set IsReplaced.
        var broken = Art("branch-broken");
        var platform = new Platform { Jump_Force = BounceSpeed };
        return Surface("Platform_Brown", "branch", platform, HopperSounds.Snap, out var look)
            .With(new Platform_Brown(), WhenActive(0.1f, _ => look.Sprite = broken));
    }

    public static Node Spring() => Launcher("Spring", "spring", 0.6f, SpringSpeed, ArcadeSound.Spring.Path());

    public static Node Trampoline() => Launcher("Trampoline", "trampoline", 1.3f, TrampolineSpeed, HopperSounds.Boing);

    public static Node PropellerCap()
    {
        Sprite[] frames = [Art("cap-1"), Art("cap-2")];
        var look = new SpriteRenderer(frames[0], PowerUpOrder) { Pivot = new Vector2(0.5f, 0.06f) };
        // This clip keeps the plain frame change. The animator gets a copy whose pose is Worn,
        // which plays only while the flag is set.
        var spin = Clip.Frames("spin", 0.12f, look, frames);
        return new Node("Propeller",
            look,
            new BoxCollider2D(0.8f, 0.6f) { Offset = new Vector2(0, 0.3f) },
            new OwnSound(HopperSounds.Flight, 3),
            new Propeller(),
            new Animator(Resting(), spin with { When = IsActive, Pose = Worn })).Tagged(Camera_Follow.SweptTag);

        // Worn, the cap's node lies at the hero's middle, so the picture is lifted on to his head.
        void Worn(float at)
        {
            // No recursion: the copy made by "with" carries Worn, while spin still has its own
            // frame-changing pose.
            spin.Pose(at);
            look.Pivot = new Vector2(0.44f, -0.52f);
        }
    }

    private static SpriteRenderer Scenery(string name, int order, Vector2? size) =>
        new(Art(name), order, SortingLayer.Background) { Size = size };

    /// <summary>
    /// Creates a new component per call, since each platform node needs its own.
    /// </summary>
    private static Platform MainPlatform() => new() { Jump_Force = BounceSpeed, IsReplaced = true };

    /// <summary>
    /// The renderer is handed out so that callers can animate the picture after the node is
    /// assembled.
    /// </summary>
    private static Node Surface(string name, string art, Bouncer bouncer, string sound, out SpriteRenderer look) =>
        new Node(name,
            look = new SpriteRenderer(Art(art), PlatformOrder) { Pivot = new Vector2(0.5f, 0.62f) },
            new EdgeCollider2D(PlatformWidth) { OneWay = true, Offset = new Vector2(0, PlatformTop) },
            new OwnSound(sound, 0.4f),
            bouncer).Tagged(Camera_Follow.SweptTag);

    private static Node Launcher(string name, string art, float width, float speed, string sound)
    {
        var look = new SpriteRenderer(Art(art), PowerUpOrder) { Pivot = new Vector2(0.5f, 0.25f) };
        // The resting size is taken once, so each pose stretches from it and not from the previous
        // pose. The swing dies away: at 1/6 of the clip the height factor is 1 + 0.7 * 5/6, about
        // 1.58, at 1/2 it is 0.65, and at the end exactly 1.
        var size = look.Sprite!.Size / Renderer2D.PixelsPerUnit;
        return new Node(name,
            look,
            new EdgeCollider2D(width) { OneWay = true, Offset = new Vector2(0, 0.35f) },
            new OwnSound(sound, 0.7f),
            new Platform { Jump_Force = speed },
            WhenActive(0.5f, at => look.Size = size with { Y = size.Y * (1 + 0.7f * float.SinPi(3 * at) * (1 - at)) }));
    }

    private static bool IsActive(Animator animator) => animator.GetBool(Platform.ActiveFlag);

    /// <summary>
    /// Its pose does nothing, so an object keeps the look it was built with until it is activated.
    /// </summary>
    private static Clip Resting() => new("rest", 1, static _ => { });

    /// <summary>
    /// The pose receives the clip's progress from 0 to 1. Holds keeps the final pose, without which
    /// a broken or faded platform could not be relied on to stay so.
    /// </summary>
    private static Animator WhenActive(float seconds, Action<float> pose) =>
        new(Resting(), new Clip("active", seconds, pose) { When = IsActive, Holds = true });
}
