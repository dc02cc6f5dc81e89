namespace Quillmere.Arcade.CardDuel;

/// <summary>Runs a match: deals, turns clicks into moves, hands the turn over and scores the rounds.</summary>
public sealed partial class Game : Component
{
    public required Player player1;
    public required Player player2;

    /// <summary>The hand-over button.</summary>
    public required ButtonContinue button;

    public required Node endPanel;
    public required Label endText;
    public Node giveUpButton = null!;

    /// <summary>What takes the give-up button's place when the match is over.</summary>
    public required Node newGameButton;

    /// <summary>The names and figures that change places at a hand-over.</summary>
    public required List<(Node, Node)> sidePairs;

    private const int HandSize = 10;

    private Card activeShowingCard = null!;

    public enum TypeOfCard
    {
        NORMAL,
        GOLD,
        SPY,

        /// <summary>The decoy.</summary>
        MANEKIN,
        DESTROY,
        WEATHER,
        GOLD_SPY,
    }

    /// <summary>The row that a card belongs in.</summary>
    public enum CardGroup
    {
        /// <summary>No row; as a place, the hand.</summary>
        DECK,
        SWORD,
        BOW,
        TREBUCHET,
    }

    public enum Status
    {
        /// <summary>Nothing is selected.</summary>
        FREE,
        ACTIVE_CARD,

        /// <summary>A hand-over is pending, and clicks are ignored.</summary>
        BLOCKED,
    }

    public enum GameStatus
    {
        END,

        /// <summary>The match is on, in whichever round.</summary>
        TOUR1,
    }

    /// <summary>The player whose turn it is: 1 or 2.</summary>
    public int activePlayerNumber { get; private set; } = 1;

    public Status state { get; private set; }

    public GameStatus gameStatus { get; private set; } = GameStatus.TOUR1;

    /// <summary>The selected card of the hand.</summary>
    public Card? activeCard { get; private set; }

    public Player ActivePlayer => activePlayerNumber == 1 ? player1 : player2;

    public Player Opponent => activePlayerNumber == 1 ? player2 : player1;

    /// <summary>The cards of the player whose turn it is.</summary>
    public Deck activeDeck => ActivePlayer.getDeck();

    private Player[] Players => field ??= [player1, player2];

    /// <summary>Centres the moving player's hand and rows, and the opponent's sword row.</summary>
    public void reorganizeGroup()
    {
        foreach (var group in Enum.GetValues<CardGroup>())
        {
            LayOut(activeDeck.CardsOf(group), Areas.Of(group));
        }

        LayOut(Opponent.getDeck().cardsInSwords, Areas.getSword2ColliderBounds());
    }

    protected override void Start()
    {
        activeShowingCard = Card.Create("preview", 8.96f, 0);
        Array.ForEach(Players, player => player.getDeck().buildDeck(HandSize));
        Audio.Play(DuelSounds.Shuffle, 0.6f);
        initializePlayersDecks();
    }

    protected override void Update()
    {
        if (Pointer.WentDown && state != Status.BLOCKED)
        {
            var point = Camera2D.Main.ScreenToWorld(Pointer.Position);
            Select(point);
            Play(point);
            CheckForRoundEnd();
        }
    }

    // A row grows from its middle, to the right and to the left in turn.
    private static void LayOut(List<Card> cards, Rect zone)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var slot = cards.Count % 2 == 1
                ? (i + 1) / 2 * (i % 2 == 1 ? 1 : -1)
                : (i / 2 + 0.5f) * (i % 2 == 0 ? 1 : -1);
            var lift = cards[i].active ? Card.Lift : 0;
            cards[i].Node.Position = zone.Centre + new Vector2(Deck.Step * slot, lift - Areas.CardDrop);
        }
    }

    private void showActiveCard(bool ifShow) => activeShowingCard.setBigFront(ifShow ? activeCard!.index + 1 : 0);

    private void Deselect()
    {
        activeDeck.disactiveAllInDeck();
        activeCard?.active = false;
        (activeCard, state) = (null, Status.FREE);
        showActiveCard(false);
    }
}
