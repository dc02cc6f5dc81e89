namespace Quillmere.Arcade.CardDuel;

/// <summary>One of the two players: lives, score and cards.</summary>
public sealed class Player(Player.WhichPlayer player) : Component
{
    /// <summary>The health of a player who is out.</summary>
    public const int Out = -1;

    /// <summary>The height of the hand of the player who is to move.</summary>
    public const float HandY = -5.35f;

    private HealthDiamond firstHealthDiamond = null!;
    private HealthDiamond secondHealthDiamond = null!;
    private Deck deck = null!;
    private string playerName = "";

    /// <summary>The players' numbers.</summary>
    public enum WhichPlayer
    {
        PLAYER1 = 1,
        PLAYER2,
    }

    /// <summary>The total power in the player's rows.</summary>
    public int score { get; private set; }

    /// <summary>The lives left.</summary>
    public int health { get; private set; } = 2;

    /// <summary>Whether the player still takes part in this round.</summary>
    public bool isPlaying { get; set; } = true;

    /// <summary>The height at which a player's lives and hand size lie at the start.</summary>
    public static float StatusY(int number) => number == 2 ? 2.26f : -1.93f;

    public string getPlayerName() => playerName;

    public void setPlayerName(string name) => playerName = name;

    public int getScore() => score;

    public void setScore(int value) => score = value;

    public int getHealth() => health;

    public void setHealth(int lives) => health = lives;

    public Deck getDeck() => deck;

    /// <summary>Finds the deck, whose object is named after the player's.</summary>
    public void reloadDeck() => deck = Stage.Find(Node.Name + "Deck")!.Require<Deck>();

    public HealthDiamond getHealthDiamond(int whichHealth) =>
        whichHealth == 1 ? firstHealthDiamond : secondHealthDiamond;

    /// <summary>Takes a life; without the last one the player is out.</summary>
    public void LoseLife()
    {
        health = health > 1 ? health - 1 : Out;
        updateHealthDiamonds();
    }

    public void updateHealthDiamonds()
    {
        if (health <= 1)
        {
            (health == 1 ? secondHealthDiamond : firstHealthDiamond).setVisibility(false);
        }
    }

    /// <summary>Piles the discarded cards: at the bottom for the player to move, at the top for the other.</summary>
    public void moveCardsFromDeskToDeathArea(int activePlayerNumber) => deck.cardsInDeaths.ForEach(card =>
        card.Node.Position = Deck.UpperPile * new Vector2(1, (int)player == activePlayerNumber ? -1 : 1));

    /// <summary>Brings the hand on to the screen or takes it off.</summary>
    public void setDeckVisibility(bool visibility) => deck.cardsInDeck.ForEach(card =>
        card.Node.Position = card.Node.Position with { Y = visibility ? HandY : Deck.HiddenY });

    public void updateScore() => score = deck.getPowerSum(Game.CardGroup.DECK);

    protected override void Awake()
    {
        firstHealthDiamond = HealthDiamond.Create(-8.05f, StatusY((int)player));
        secondHealthDiamond = HealthDiamond.Create(-7.31f, StatusY((int)player));
        reloadDeck();
    }

    protected override void Update() => updateScore();
}
