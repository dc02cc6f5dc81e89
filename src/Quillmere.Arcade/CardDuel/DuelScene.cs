/*
 * Builds the whole table in code and wires it together. Build makes the two decks first, then the
 * labels that read them, then the Game that holds the players, buttons and result panel, and last
 * the node tree with all of these in it. The labels keep themselves current through the functions
 * they are given, so no move has to update them. Loading the scene again runs Build anew, which
 * gives a new match its own decks and players.
 */
namespace Quillmere.Arcade.CardDuel;

/// <summary>The duel's table, with player 1 at the bottom.</summary>
public static class DuelScene
{
    private const float HeadingRise = 1.25f;

    /// <summary>
    /// Camera and desk share this centre, so the desk stays in view when flipDesk turns it about
    /// its own middle.
    /// </summary>
    private static readonly Vector2 Middle = new(0.4f, -0.45f);
    /// <summary>
    /// Front indexes into CardModel.Entries: Boar Brawler, Lady Stillwater and King Greymantle.
    /// </summary>
    private static readonly int[] FanFronts = [6, 17, 11];

    public static Node Build()
    {
        var (lower, upper) = (new Deck(), new Deck());
        // Both calls must give their labels in the same order: Zip pairs them by position, and
        // TurnBoard swaps the places of each pair when the turn changes.
        var (lowerLabels, upperLabels) = (Labels(1, lower), Labels(2, upper));
        var game = new Game
        {
            player1 = new Player(Player.WhichPlayer.PLAYER1),
            player2 = new Player(Player.WhichPlayer.PLAYER2),
            button = HandOverButton(),
            endPanel = ResultPanel(out var result),
            endText = result,
            newGameButton = ArcadeKit.Button("new-game", "New Game", () => Stage.Load(CardDuelGame.Scene))
                .At(96, -122).With(new PopIn()).Hidden(),
            sidePairs = [.. lowerLabels.Zip(upperLabels)],
        };
        // Set after the initializer because the button's action, game.giveUp, needs the finished
        // game object.
        game.giveUpButton = ArcadeKit.Button("pass", "Pass", game.giveUp, ArcadeTone.Red, 230).At(-480, -178);
        return new Node("scene",
            new Node("Main Camera", new Camera2D(6.7f)).At(Middle.X, Middle.Y),
            new Node("Desk", new SpriteRenderer(CardArt.Load("desk"), 0, SortingLayer.Background), new Desk())
                .At(Middle.X, Middle.Y),
            new Node("Player1", game.player1, new Node("Player1Deck", lower)),
            new Node("Player2", game.player2, new Node("Player2Deck", upper)),
            new Node("Game", game),
            ArcadeKit.Hud(
                ArcadeKit.Text("Card Duel", out _, 44, 280).At(-480, 300),
                ArcadeKit.Text("", out var advice, 19, 270).At(-480, 68).Sized(280, 66),
                game.giveUpButton,
                ArcadeKit.Controls(
                    ("Click a card", "Choose"), ("Click the lit place", "Play"), ("Pass", "Stop for this round")),
                game.endPanel,
                game.newGameButton,
                game.button.Node),
            new Node("guide", new DuelGuide(game, advice))).With(lowerLabels.Concat(upperLabels));
    }

    /// <summary>A side's name, hand size, total power and row powers.</summary>
    private static Node[] Labels(int number, Deck deck)
    {
        var y = Player.StatusY(number);
        // Row labels are numbered after the two totals: with rows 1 to 3, player 2 gets Score3 to
        // Score5 and player 1 gets Score6 to Score8.
        var beforeRows = number == 1 ? 5 : 2;
        return
        [
            Writing(number == 1 ? "DownPlayerName" : "UpPlayerName", $"Gracz {number}", 72, 300, out _)
                .At(-9.35f, y + HeadingRise),
            Figure($"cardNumber{number}", 58, () => deck.cardsInDeck.Count).At(-9.4f, y),
            Figure($"Score{number}", 68, () => deck.getPowerSum(Game.CardGroup.DECK)).At(-6.95f, y + HeadingRise),
            .. Deck.Rows.Select(row => Figure($"Score{beforeRows + (int)row}", 50, () => deck.getPowerSum(row))
                .At(-2.95f, number == 1 ? Deck.HeightOf(row) : Card.Mirror.Y - Deck.HeightOf(row))),
        ];
    }

    /// <summary>
    /// Takes a function and not a number, so the label can read the deck afresh after cards have
    /// moved.
    /// </summary>
    private static Node Figure(string name, float size, Func<int> read) =>
        Writing(name, "0", size, size * 1.4f, out var label).With(new Score(label, read));

    private static Node Writing(string name, string text, float size, float width, out Label label) => new(name,
        new WorldCanvas(2, SortingLayer.Background),
        new Node("text", label = new Label(text, new TextStyle(size, Colour.White) { Wrap = false }))
            .Sized(width, size * 1.3f));

    /// <summary>
    /// Starts hidden; Game.CheckForRoundEnd writes the result into the label and shows the panel.
    /// </summary>
    private static Node ResultPanel(out Label result) => ArcadeKit.Panel(null, 500, 300,
        new Node("text", result = new Label("", new TextStyle(46, ArcadeStyle.Ink))).At(0, -8).Sized(420, 170),
        Fan(0.45f).At(Anchor.Top, 0, 8),
        new PopIn()).At(96, 70).Hidden();

    /// <summary>
    /// Spreads three cards about the middle one: i = 0, 1, 2 gives x = -130, 0, 130 and turns of
    /// 16, 0 and -16, with the middle card raised by 22.
    /// </summary>
    private static Node Fan(float scale) => new Node("fan").Scaled(scale)
        .With(FanFronts.Select((front, i) => new Node("card", new Image(CardModel.getSmallFront(front)))
            .At(130 * (i - 1), i == 1 ? 22 : 0).Sized(160, 232).Rotated(16 * (1 - i))));

    private static ButtonContinue HandOverButton()
    {
        var message = ArcadeKit.Text("", out var label, 58, 900).At(0, -110).Sized(900, 170);
        var cover = new ButtonContinue(label);
        // The button sits on the stretched node itself, so a click anywhere on the curtain calls
        // removeButton.
        new Node("continue", cover, new Image(CardArt.Load("curtain")), message, Fan(1).At(0, 128))
            .With(new Button(cover.removeButton) { Animated = false })
            .Stretched().Hidden();
        return cover;
    }
}
