/*
 * Build creates the board and the whole interface together, keeping references to the labels and
 * notices that change. LateUpdate then polls the score, the pauser and the hero's bombs, and
 * copies their state into those parts. Nothing notifies the board, so other code only has to
 * change the values.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Shows the score, the stock of bombs, the pause and the end.</summary>
public sealed class StatusBoard : Component
{
    private readonly TScore score = new();
    private readonly Pauser pauser = new();
    private readonly LayBombs hero;
    private Label scoreText = null!;
    private Label scoreShadow = null!;
    private Label bombsText = null!;
    private Node pauseNotice = null!;
    private Node endNotice = null!;
    /// <summary>
    /// No real count matches -1, so the first LateUpdate fills the labels, which are built empty.
    /// </summary>
    private (int Score, int Bombs) shown = (-1, -1);

    private StatusBoard(LayBombs hero) => this.hero = hero;

    /// <summary>Builds the game's interface.</summary>
    public static Node Build(LayBombs hero)
    {
        var board = new StatusBoard(hero);
        // Made ahead of the Hud call, because ScoreShadow needs this node to place itself by.
        var figure = new Node("Score", board.score, board.scoreText = new Label("", ArcadeStyle.Outlined(44)))
            .At(Anchor.TopLeft, 150, -46).Sized(250, 60);
        board.scoreShadow = new Label("", ArcadeStyle.Outlined(44) with { Colour = ArcadeStyle.Night });
        return ArcadeKit.Hud(board, board.pauser,
            new Node("shadow", board.scoreShadow, new ScoreShadow { guiCopy = figure })
                .At(Anchor.TopLeft, 0, 0).Sized(250, 60),
            figure,
            ArcadeKit.Counter("", out board.bombsText, BombPieces.Picture("bomb"), 130).At(Anchor.TopRight, -90, -46),
            board.pauseNotice = ArcadeKit.Dialog("Paused", 440, 190,
                ArcadeKit.Body("Press P to go on", out _, 340).At(0, -6)).Hidden(),
            board.endNotice = ArcadeKit.Banner("Game Over", out _, tone: ArcadeTone.Red).With(new PopIn()).Hidden(),
            ArcadeKit.Controls(
                ("Arrows", "Walk"), ("Space", "Jump"), ("X / Click", "Rocket"),
                ("C / Right click", "Bomb"), ("P", "Pause")));
    }

    protected override void LateUpdate()
    {
        (pauseNotice.Active, endNotice.Active) = (pauser.paused, hero.Destroyed && !pauser.paused);
        if (shown != (score.score, hero.bombCount))
        {
            shown = (score.score, hero.bombCount);
            scoreText.Text = scoreShadow.Text = $"Score: {shown.Score}";
            bombsText.Text = $"× {shown.Bombs}";
        }
    }
}
