/*
 * Build assembles the scene as one tree: camera, scenery, four walls, cannon, bomb spawner and
 * interface. The walls, the frame and the backdrop are all measured from Field, so a change there
 * moves them together. Bubbles and bombs are handed over as templates, which the cannon and the
 * bomb spawner use during play. Bubble recognises walls by node name and bombs by tag, so those
 * strings are part of the game's rules.
 */
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.BubbleShooter;

/// <summary>The play field.</summary>
public static class FieldScene
{
    private const float WallThickness = 4;
    private const float BombRadius = 0.38f;

    /// <summary>The room between the walls. A bubble at the ceiling is just inside the top row's band.</summary>
    public static Rect Field { get; } = new(new Vector2(-7.5f, -0.5f), new Vector2(8, 13.58f));

    private static Vector3 CannonPlace => new(Field.Centre.X, 1.05f, 0);

    internal static Node Build()
    {
        // The muzzle is a child of the field, not of the cannon, so turning the barrel does not
        // move it. Cannon passes its local position to Instantiate, which relies on the field
        // standing at the origin.
        var (muzzle, bombPlace) = (new Node("spawn point").At(CannonPlace), new Node("bomb point"));
        // Half of each span runs from the field's centre to a wall's centre. To the right that is
        // 0.25 + 19.5 / 2 = 10, and less half the thickness the inner face lies at 8, the field's
        // edge.
        var (across, up) = (new Vector2(Field.Width + WallThickness, 0), new Vector2(0, Field.Height + WallThickness));
        return new Node("field", muzzle, bombPlace,
            new Node("Main Camera", new Camera3D { FieldOfView = 36, Lighting = Lakeside.Light })
                .At(Field.Centre.X, 6.15f, -27),
            Lakeside.Build(waterLevel: -1.3f),
            new Node("frame", new MeshRenderer(Models.Frame(Field, CannonPlace))),
            Backdrop(),
            Wall("Wall Up", up / 2),
            Wall("Floor", -up / 2),
            Wall("Wall Left", -across / 2),
            Wall("Wall Right", across / 2),
            new Node("cannon",
                new MeshRenderer(Models.Barrel) { Gloss = 0.5f, Glow = 0.1f },
                new MeshRenderer(Models.Sight) { Glow = 1 },
                new Cannon { rotationOffset = -90, bubbleSpawnPosition = muzzle, bubble = Bubbles() }).At(CannonPlace),
            new Node("bombs", new SpawnBombBonus { BombBonus = new Template(Bomb), spawnPosition = bombPlace }),
            Interface());
    }

    /// <summary>
    /// Bubble looks for "Up", "Left" and "Right" in these names: the first makes a bubble stick,
    /// the others make it bounce.
    /// </summary>
    private static Node Wall(string name, Vector2 offset)
    {
        // An offset with no x part means ceiling or floor. Each wall runs one thickness past the
        // field at both ends, so the corners overlap and leave no gap.
        var size = offset.X == 0
            ? new Vector2(Field.Width + 2 * WallThickness, WallThickness)
            : new Vector2(WallThickness, Field.Height + 2 * WallThickness);
        return new Node(name, new BoxCollider3D(size.X, size.Y, WallThickness)).At((Field.Centre + offset).WithZ());
    }

    private static Node Backdrop()
    {
        // Wider by 0.3 at the left, right and top, but not at the bottom.
        var pane = Field with { Min = Field.Min - new Vector2(0.3f, 0), Max = Field.Max + new Vector2(0.3f) };
        var glass = new MeshBuilder().Face(
            pane.Min.WithZ(), new(pane.Min.X, pane.Max.Y, 0), pane.Max.WithZ(), new(pane.Max.X, pane.Min.Y, 0));
        // At a depth of 0.58 the pane lies behind the bubbles, which reach only 0.5, and the limit
        // line is just in front of it.
        return new Node("backdrop",
            new MeshRenderer(glass.Build()) { Colour = Colour.Rgb(0x141C4A, 0.8f), Glow = 1 },
            new Node("limit", new MeshRenderer(Models.Limit(Field)) { Glow = 1 }).At(0, 0, -0.05f)).At(0, 0, 0.58f);
    }

    private static Template Bubbles()
    {
        // Every bubble shares this text. Pop writes the award into it and then instantiates the
        // popup, whose template reads the text at that moment, so the order matters.
        var text = new Text3D("", ArcadeStyle.Outlined(70) with { Colour = ArcadeStyle.Gold });
        var popup = new Template(() => new Node("points", new Text3D(text.Text, text.Label.Style)));
        var effect = new Template(() =>
            new Node("pop", new Sparks { PlaysAtStart = true, Count = 10, Life = 0.5f, Size = 0.2f }));
        // The body is kinematic so that a waiting bubble stays at the muzzle until Launch frees
        // it, and the locked z axis keeps its flight in the plane of the field.
        return new Template(() => new Node(Bubble.Tag,
            new Body3D
            {
                IsKinematic = true,
                FreeAxes = new Vector3(1, 1, 0),
                FreezeRotation = true,
                Friction = 0,
                Interpolate = true,
            },
            new SphereCollider(Bubble.Radius),
            new MeshRenderer(Models.Ball) { Gloss = 0.9f, Glow = 0.22f },
            new Bubble { bubbleEffect = effect, points = popup, textPoints = text }).Tagged(Bubble.Tag));
    }

    // The bomb never moves, but only with a body does it notice a bubble that snaps into place against it.
    private static Node Bomb()
    {
        var model = new Node("model", new MeshRenderer(Models.Bomb) { Glow = 0.4f },
            new SelfRotate { yRotationSpeed = 120, xRorationSpeed = 0, zRorationSpeed = 0 }).Turned(-15, 0, -20);
        // Only the model grows, so the collider has its full radius from the start.
        model.Scaled(0.1f).ScaleTo(1.1f, 0.3f).Eased(Ease.OutBack);
        return new Node("bomb", model, new SphereCollider(BombRadius), new Collectable(),
            new Body3D { UseGravity = false, FreeAxes = Vector3.Zero, FreezeRotation = true }).Tagged(Collectable.Tag);
    }

    /// <summary>
    /// The first argument also yields the buttons object, so it must stay ahead of the round
    /// buttons that use its methods.
    /// </summary>
    private static Node Interface() => Hud(
        new UIButton().As(out var buttons),
        Panel(null, 220, 166,
            Body("Score", out _, 160, size: 26).At(0, 34),
            new Node("score", new Label("", new TextStyle(52, ArcadeStyle.Ink) { Wrap = false }), new Points())
                .At(0, -12).Sized(160, 64)).At(Anchor.TopLeft, 130, -104),
        RoundButton("menu", "home", buttons.MainMenuScene).At(Anchor.TopRight, -60, -60),
        RoundButton("give-up", "close", buttons.GameOverScene, ArcadeTone.Red).At(Anchor.TopRight, -146, -60),
        Controls(("Mouse", "Aim"), ("Click / X", "Shoot: three of a colour pop, a bomb pops them all")));
}
