/*
 * Assembles a level's nodes from its plan and wires them to one player script. Build makes the
 * player first, because the pond, the music and both panels need it. Counters and EndPanel store
 * the labels they create in the player's fields, so the player can write to them during the run.
 * The end panel starts hidden, and its buttons act through LevelBehaviours.
 */
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.DiamondSteps;

/// <summary>A level: its pond, the counters and the panel that ends a run.</summary>
internal static class LevelScene
{
    private const float MusicVolume = 0.45f;

    // Long enough to see the ladybird's fate, and for a late tap not to land on a button.
    private const float PanelDelay = 0.7f;

    private static readonly Sprite Gem = Sprite.FromShapes("diamond-steps/gem", 64, 64, """
        <path d="M18 12h28l13 15-27 30L5 27z" fill="#e84fd6" stroke="#6d1466" stroke-width="3"
            stroke-linejoin="round"/>
        <path d="M19 14h26l11 13H8z" fill="#ffb3f4"/><path d="M22 27h20L32 54z" fill="#f982ea"/>
        <path d="M32 14l10 13H22z" fill="#ffe6fc"/>
        """);

    public static Node Build(LevelPlan plan)
    {
        // Speed and steps differ from level to level; the two slowdown values and the music are
        // the same for all.
        var player = new PlayerBehaviourScript
        {
            speed = plan.Speed,
            stepsLeft = plan.Steps,
            slowdownDelta = 0.012f,
            slowdownMinimal = 0.25f,
            audioSource = new AudioSource(DiamondSounds.Music, MusicVolume),
        };
        // The assignments inside the Hud call hand both canvases to the player while the tree is
        // being built.
        return new Node("level",
            Pond.Build(plan),
            Pond.Player(plan, player),
            new Node("music", player.audioSource),
            Hud(player.playmodeCanvas = Counters(player), player.gameOverCanvas = EndPanel(player).Hidden()));
    }

    private static Node Counters(PlayerBehaviourScript player)
    {
        // Left-aligned and unwrapped, so the bar stays on one line and grows to the right.
        var bars = new TextStyle(30, ArcadeStyle.Gold) { Align = Anchor.Left, Tracking = 0.2f, Wrap = false };
        // Kept in a variable because it is both placed in the tree and given to
        // InstructionsScript, which hides it.
        var instructions = Glass(820, 50, new Node("text", new Label(
            "Collect every diamond. Each tap costs a step and follows the arrow.",
            new TextStyle(24, Colour.White) { Weight = FontWeight.Medium })).Stretched(16, 4, 16, 4));
        // The labels that come back through out parameters start empty and belong to the player
        // script from here on.
        return new Node("play",
            Glass(350, 52,
                    new Node("caption", new Label("Steps", new TextStyle(26, Colour.White)))
                        .At(Anchor.Left, 56, 0).Sized(90, 40),
                    new Node("bar", player.stepsLeftBarText = new Label("", bars)).Stretched(106, 2, 14, 6))
                .At(Anchor.TopLeft, 195, -44),
            Text("", out player.currentLevelText, 40).At(Anchor.Top, 0, -44),
            Counter("", out player.diamondsLeftText, Gem, 180).At(Anchor.TopRight, -110, -44),
            instructions.At(Anchor.Bottom, 0, 82),
            new InstructionsScript { instructions = instructions },
            Controls(("Click / Space", "Go and turn"), ("Esc", "Menu"))).Stretched();
    }

    private static Node EndPanel(PlayerBehaviourScript player)
    {
        // Made before the buttons, whose handlers are its methods, and attached to the outer node
        // below.
        var buttons = new LevelBehaviours();
        var next = Button("next", "Next", buttons.nextLevel, width: 220);
        // One button with two holders: LevelBehaviours sets in its Start whether it can be
        // pressed, and the player keeps its own reference.
        player.nextLevelButton = buttons.nextLevelButton = next.Require<Button>();
        var dialog = Dialog(null, 540, 370,
            Banner("", out player.gameOverText, 450).At(Anchor.Top, 0, -14),
            Body("", out player.currentScoreText, 440, 64, 50).At(0, 55),
            Body("", out player.highScoreText, 440).At(0, -8),
            RoundButton("menu", "home", buttons.loadMainMenu, ArcadeTone.Blue).At(-170, -100),
            RoundButton("restart", "replay", buttons.restartLevel).At(-75, -100),
            next.At(95, -100));
        // LateReveal sits on the outer node and the dialog is its hidden child. The delay counts
        // real seconds, so a changed time scale does not stretch it.
        return new Node("game over", buttons, new LateReveal(dialog, PanelDelay), dialog.Hidden()).Stretched();
    }
}
