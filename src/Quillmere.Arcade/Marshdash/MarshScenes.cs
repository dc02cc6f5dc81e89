/*
 * Composes the start, congratulation and level scenes. All three pass through Scene, whose Loader
 * makes the persistent GameManager if none is alive, so any of them can be opened first. Start and
 * Congratulate share Meadow, a still landscape with an idle frog. Level holds only the display and
 * the player; GameManager hides the player, shows the title, and then has BoardManager add the
 * background and course before it shows the player again.
 */
using Quillmere.Arcade.Common.SideView;
using Quillmere.Arcade.Loose;
using static Quillmere.Arcade.Marshdash.MarshPieces;

namespace Quillmere.Arcade.Marshdash;

/// <summary>Marshdash's three scenes.</summary>
internal static class MarshScenes
{
    private const float FrogRadius = 0.45f;

    /// <summary>
    /// Each template calls its builder when instantiated, so a repeated level gets new nodes. The
    /// limit of 1 covers the start and congratulation scenes, which are registered ahead of the
    /// level scene.
    /// </summary>
    private static readonly Template Manager = new(() => new Node("GameManager",
        new GameManager { maxNotLevelSceneIndex = 1 },
        new BoardManager
        {
            levels = [.. MarshLevels.Maps.Select((_, level) => new Template(() => MarshPieces.Level(level)))],
            backgrounds = [.. MarshLevels.Times.Select(light => new Template(() => Background(light)))],
        }));

    public static Node Start()
    {
        var controller = new StartSceneController();
        return Meadow(Daylight.Morning, controller, ArcadeKit.Hud(
            ArcadeKit.Title("Marshdash", 140).At(0, 200),
            ArcadeKit.Text("Five stretches of marsh, one brave frog", out _, 34, 800).At(0, 96),
            ArcadeKit.Button("play", "Play", controller.OnStartGame).At(0, -20),
            Controls()));
    }

    /// <summary>
    /// Loading this scene makes GameManager set restart, and the button sets finish; together they
    /// send the next level load back to the tutorial with a score of 0.
    /// </summary>
    public static Node Congratulate()
    {
        var controller = new CongratulateSceneController();
        ArcadeSound.Win.Play(0.15f);
        return Meadow(Daylight.Sunset, controller, ArcadeKit.Hud(
            ArcadeKit.Panel("Congratulations!", 560, 380,
                Star(-110, 58, 76, 0.6f),
                Star(0, 72, 100, -0.6f),
                Star(110, 58, 76, 0.6f),
                ArcadeKit.Body($"You crossed the marsh.\nScore: {GameManager.instance?.score ?? 0}", out _, 460, 80)
                    .At(0, -20),
                ArcadeKit.Button("again", "Play again", controller.OnStartGame).At(0, -112))
                .With(new PopIn()).At(60, 50)));
    }

    /// <summary>
    /// GameManager.InitGame finds Player, RestartButton, LevelImage and LevelText by these names,
    /// so renaming a node here breaks the opening of a level.
    /// </summary>
    public static Node Level()
    {
        var hud = ArcadeKit.Hud(
            ArcadeKit.Counter("", out var score, Picture("coin"), 250).At(Anchor.TopLeft, 150, -46),
            ArcadeKit.Counter("", out var health, Scenery.Picture("heart"), 210).At(Anchor.TopRight, -130, -46),
            new Node("LevelImage", new Image(Sprite.Load("Sprite/Arcade/Marshdash/title")) { BlocksPointer = true },
                new Node("LevelText", new Label("", ArcadeStyle.Outlined(100)).As(out var title))
                    .At(0, 150).Sized(1000, 140),
                Portrait().At(0, -158)).Stretched(),
            Controls());
        // The lambda looks up the manager at the click, because the scene may be built before the
        // Loader has made one.
        var restart = ArcadeKit.Button("RestartButton", "Restart", () => GameManager.instance.RestartGame());
        restart.TapName = "restart";
        var player = new PlayerController { LevelText = title, ScoreText = score, HPText = health };
        return Scene(Player(player), hud.With(restart.At(0, 20)));
    }

    private static Node Scene(params SceneObject[] parts) => new Node("scene",
        new Node("Main Camera", new Camera2D(HalfHeight), new Loader { gameManager = Manager }).At(0, CameraY))
        .With(parts);

    private static Node Meadow(Daylight light, Component controller, Node hud)
    {
        var body = new SpriteRenderer(null, 4) { Pivot = Anchor.Bottom };
        var frog = new Node("frog", body, new Animator(new HeroClips("Marshdash", body).Idle));
        var land = Background(light);
        // Nothing runs here, so the hills and trees drift at 8% of their level speed: 0.02 becomes
        // 0.0016.
        land.GetBelow<BGScroller>().ToList().ForEach(scroller => scroller.scrollSpeed *= 0.08f);
        return Scene(controller, land, Bank(20).At(-10, GroundY), frog.Scaled(1.9f).At(-5.2f, GroundY - 0.05f),
            Scenery.Prop(Picture("mushroom")).At(5.6f, GroundY),
            Scenery.Prop(Scenery.Picture("flag")).At(7.2f, GroundY),
            hud);
    }

    /// <summary>
    /// The start lies 0.02 above resting height on the bank. KeepPace takes this x, -4.5, as home:
    /// pushed one unit behind, the frog gets a speed of 2 to the right.
    /// </summary>
    private static Node Player(PlayerController player)
    {
        var body = new SpriteRenderer(null, 4) { Pivot = new Vector2(0.5f, 0.32f) };
        var clips = new HeroClips("Marshdash", body);
        // The jump pose needs both signs: isGround is false and the body is really moving up or
        // down.
        return new Node("Player", body, player,
            new Node("shield", new SpriteRenderer(Picture("bubble"), 5) { Colour = Colour.Rgb(0x6fe0ff) },
                new PlayerShieldBehavior { fadeSpeed = 2.5f, fadeColor = Colour.White }).At(0, 0.27f).Hidden(),
            new Body2D { GravityScale = 3 }.As(out var motion),
            new CircleCollider2D(FrogRadius) { Friction = 0 },
            new KeepPace(),
            new Animator(
                clips.Run,
                clips.Of("jump", 1, "jump") with
                {
                    When = _ => !GameManager.instance.isGround && motion.Velocity.Y != 0,
                },
                clips.Of("hurt", 0.35f, "hurt"))).Tagged("Player").At(-4.5f, GroundY + FrogRadius + 0.02f);
    }

    /// <summary>
    /// The clip serves to re-read restart as it plays. GameOver sets that flag, so the portrait
    /// turns to the beaten frog, while a level's opening clears it before the title shows.
    /// </summary>
    private static Node Portrait()
    {
        var (ready, beaten) = (Picture("hero-idle-0"), Picture("hero-hurt"));
        var image = new Image(ready);
        var mood = new Clip("mood", 1, _ => image.Sprite = GameManager.instance.restart ? beaten : ready);
        return new Node("frog", image, new Animator(mood)).Sized(182, 195);
    }

    private static Node Controls() => ArcadeKit.Controls(("Click / Space", "Jump"));

    /// <summary>
    /// The turn is in degrees a frame, so 0.6 makes a full circle in 600 frames; the middle star's
    /// negative value turns it against its neighbours.
    /// </summary>
    private static Node Star(float x, float y, float size, float turn) =>
        new Node("star", new Image(Scenery.Picture("star")), new RotatingStars { rotation = turn })
            .At(x, y).Sized(size);
}
