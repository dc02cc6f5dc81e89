/*
 * Builds the whole tower level as one node tree: camera and backdrop, water and moat, hero,
 * heads-up display and the pieces of TowerMap. Build first makes the objects that several parts
 * share and then passes the same instances around. The spawn node gives the hero's start and goes
 * to the moat's respawn and to the map, the hidden victory dialog goes to the map and the display,
 * and the heart images go to HeartHandler and the display.
 */
using Quillmere.Arcade.Common.SideView;
using Quillmere.Arcade.Loose;

namespace Quillmere.Arcade.LadderClimber;

/// <summary>The ladder climber's one scene.</summary>
internal static class TowerScene
{
    private const float HalfHeight = 5.5f;
    private const float HalfWidth = HalfHeight * 16 / 9;
    private const float HeroRadius = 0.45f;
    /// <summary>
    /// HeartSlot's offsets are centred for six hearts, so a new count needs a new offset there too.
    /// </summary>
    private const int Hearts = 6;

    public static Node Build()
    {
        var light = Daylight.Noon;
        var spawn = new Node("firstSpawn").At(2.5f, 0.5f);
        var loader = new LoadScene();
        var victory = ArcadeKit.Dialog("You made it!", 520, 380,
            new Node("cheese", new Image(TowerMap.Picture("cheese"))).At(0, 66).Sized(152, 120),
            ArcadeKit.Body("The cheese is yours.", out _, 420).At(0, -26),
            ArcadeKit.Button("again", "Climb again", () => loader.SceneLoad(0)).At(0, -106)).Hidden();
        Graphic[] hearts = [.. Enumerable.Range(0, Hearts).Select(_ => new Image(Scenery.Picture("heart")))];
        // Limits the camera's centre, and is also where it starts. With x at HalfWidth, about
        // 9.78, the left edge of a 16:9 view lies at 0; with y at 3.4 the lower edge lies at -2.1.
        var lowest = new Vector2(HalfWidth, 3.4f);
        return new Node("tower", loader, spawn,
            new Node("Main Camera", new Camera2D(HalfHeight), new HeartHandler { heartsRenders = hearts },
                new CameraTrackPlayer { minXAndY = lowest, maxXAndY = new Vector2(TowerMap.Width - HalfWidth, 20.5f) },
                light.Sky(HalfHeight),
                light.Hills(21).At(0, 0.4f)).At(lowest.X, lowest.Y, -10),
            light.Trees(40).At(16, 3.6f),
            new Node("clouds").With(Enumerable.Range(0, 14).Select(i => light.Cloud().At(i * 11 % 34, 8 + i * 1.3f)
                .With(new LeftAndRight { speed = 0.2f, distance = 4 + i % 3 }))),
            Scenery.Water(TowerMap.Width, flow: -0.1f, behind: true).At(0, -0.2f),
            Scenery.Water(TowerMap.Width).At(0, -0.6f),
            new Node("moat", new BoxCollider2D(80, 2) { IsTrigger = true }, new PlayerRespawn { spawnPoint = spawn })
                .At(16, -3),
            Hero().At(spawn.Position.X, spawn.Position.Y),
            ArcadeKit.Hud(
                ArcadeKit.Glass(330, 62, hearts.Select(HeartSlot)).At(Anchor.TopLeft, 185, -48),
                ArcadeKit.Controls(("Left / Right", "Walk"), ("Up / Down", "Climb"), ("Space", "Jump")),
                victory)).With(new TowerMap(spawn, victory).Pieces());
    }

    /// <summary>
    /// Puts the empty and the full heart on one node, so that they share place and size. Index 0
    /// lands at -125 and index 5 at 125.
    /// </summary>
    private static Node HeartSlot(Graphic heart, int index) =>
        new Node("heart", new Image(Scenery.Picture("heart-empty")), heart).At(index * 50 - 125, 0).Sized(46, 44);

    private static Node Hero()
    {
        var body = new SpriteRenderer(null, 4) { Pivot = new Vector2(0.5f, 0.32f) };
        var clips = new HeroClips("LadderClimber", body);
        var control = new MainCharacterControl();
        var health = new HealthControl();
        // The control and health objects are made beforehand because the clip conditions and
        // HurtBlink need these very instances. The climbing condition is a narrower case of the
        // clinging one, so it stands ahead of it in the list.
        return new Node("player", body, control, health, new ClimberMover(), new HurtBlink(health, body),
            new Node("groundCheck").At(0, -HeroRadius - 0.15f),
            new Body2D { Mass = 1.45f },
            new CircleCollider2D(HeroRadius) { Friction = 0 },
            new Animator(
                clips.Idle,
                clips.Of("climbing", 0.3f, "climb-0", "climb-1") with
                {
                    When = _ => control.isClimbing && Axes.Value("Vertical") != 0,
                },
                clips.Of("clinging", 1, "climb-0") with { When = _ => control.isClimbing },
                clips.Of("jump", 1, "jump") with { When = anim => anim.GetBool("airborne") },
                clips.Run with { When = anim => anim.GetBool("walking") },
                clips.Of("cheer", 0.6f, "jump", "blink") with { Holds = true })).Tagged("Player");
    }
}
