using static Quillmere.Arcade.CardDuel.Game.CardGroup;

namespace Quillmere.Arcade.CardDuel;

/// <summary>One player's cards: the hand, three rows, the special cards that are out, and the discard pile.</summary>
public sealed partial class Deck : Component
{
    public const int FRONTS_NUMBER = 35;
    public const int MAX_NUMBER_OF_CARDS_IN_GROUP = 7;

    /// <summary>The distance from card to card in a row.</summary>
    public const float Step = 1.05f;

    /// <summary>The depth that puts a card just in front of the board.</summary>
    public const float Depth = -0.1f;

    /// <summary>The height of a hand that is off the screen.</summary>
    public const float HiddenY = -10;

    private const float RowStart = -2.53f;
    private const float SpyY = 1.66495f;

    /// <summary>The three rows, front to back.</summary>
    public static IReadOnlyList<Game.CardGroup> Rows { get; } = [SWORD, BOW, TREBUCHET];

    /// <summary>The discard pile of the player who is not to move.</summary>
    public static Vector2 UpperPile => new(8.51f, 4.6f);

    /// <summary>The hand.</summary>
    public List<Card> cardsInDeck { get; } = [];

    public List<Card> cardsInSwords { get; } = [];

    public List<Card> cardsInBows { get; } = [];

    public List<Card> cardsInTrebuchets { get; } = [];

    /// <summary>The discard pile.</summary>
    public List<Card> cardsInDeaths { get; } = [];

    /// <summary>The special cards that the player has played and that are still out.</summary>
    public List<Card> cardsInSpecial { get; } = [];

    private IEnumerable<Card> CardsInRows => Rows.SelectMany(CardsOf);

    /// <summary>The height of one of the moving player's rows.</summary>
    public static float HeightOf(Game.CardGroup row) => row == SWORD ? -0.19f : row == BOW ? -1.91f : -3.66f;

    /// <summary>A row, or the hand.</summary>
    public List<Card> CardsOf(Game.CardGroup group) => group switch
    {
        SWORD => cardsInSwords,
        BOW => cardsInBows,
        TREBUCHET => cardsInTrebuchets,
        _ => cardsInDeck,
    };

    /// <summary>Deals a hand of different cards.</summary>
    public void buildDeck(int numberOfCards)
    {
        var drawn = new HashSet<int>();
        while (drawn.Count < numberOfCards)
        {
            var front = Rng.Range(0, FRONTS_NUMBER);
            if (drawn.Add(front))
            {
                Deal(front);
            }
        }
    }

    /// <summary>Deals a spy's reward, which may repeat any card.</summary>
    public void addTwoRandomCards()
    {
        Deal(Rng.Range(0, FRONTS_NUMBER));
        Deal(Rng.Range(0, FRONTS_NUMBER));
    }

    /// <summary>Adds a card of the catalogue to the hand.</summary>
    public Card Deal(int front)
    {
        var card = Card.Create("card", 0, HiddenY);
        card.Node.Tag = "CloneCard";
        card.setFront(front);
        card.setIndex(front);
        card.setCardName(CardModel.getName(front));
        card.setPower(CardModel.getPower(front));
        card.setIsSpecial(CardModel.getIsSpecial(front));
        cardsInDeck.Add(card);
        return card;
    }

    /// <summary>Moves a card from the hand into a row, unless the row is full.</summary>
    public bool addCardTo(Game.CardGroup row, Card card)
    {
        if (CardsOf(row).Count >= MAX_NUMBER_OF_CARDS_IN_GROUP || !cardsInDeck.Remove(card))
        {
            return false;
        }

        Append(CardsOf(row), card, HeightOf(row));
        return true;
    }

    /// <summary>Takes a card back into the hand, and says whether it was in the row.</summary>
    public bool moveCardToDeckFrom(Game.CardGroup row, Card card)
    {
        cardsInDeck.Add(card);
        return CardsOf(row).Remove(card);
    }

    /// <summary>Takes the opponent's spy into the sword row, however full that is.</summary>
    public void addSpy(Card card) => Append(cardsInSwords, card, SpyY);

    public void addToSpecial(Card card)
    {
        cardsInSpecial.Add(card);
        cardsInDeck.Remove(card);
    }

    /// <summary>Discards the weather cards, and forgets the other special cards.</summary>
    public void deleteFromSpecial()
    {
        foreach (var card in cardsInSpecial.Where(card => card.isSpecial == Game.TypeOfCard.WEATHER))
        {
            sendCardToDeathList(card);
        }

        cardsInSpecial.Clear();
    }

    /// <summary>Discards a card, and says whether it left the row that its group names.</summary>
    public bool sendCardToDeathList(Card card)
    {
        cardsInDeaths.Add(card);
        card.Node.Position = UpperPile;
        card.Face.PutOnTop();
        return card.group != DECK && CardsOf(card.group).Remove(card);
    }

    /// <summary>Discards all three rows.</summary>
    public void sendCardsToDeathList()
    {
        foreach (var row in Rows.Select(CardsOf))
        {
            cardsInDeaths.AddRange(Enumerable.Reverse(row));
            row.Clear();
        }
    }

    /// <summary>Lowers the selected card of the hand.</summary>
    public void disactiveAllInDeck()
    {
        foreach (var card in cardsInDeck.Where(card => card.active))
        {
            card.active = false;
            card.Node.Position -= new Vector2(0, Card.Lift);
        }
    }

    /// <summary>Discards the strongest card that is not gold; of equals, the first. Gives its last place.</summary>
    public Vector2? removeMaxPowerCard()
    {
        var strongest = CardsInRows.Where(card => card.isSpecial != Game.TypeOfCard.GOLD && card.EffectivePower > 0)
            .MaxBy(card => card.EffectivePower);
        var place = strongest?.Node.Position;
        if (strongest != null)
        {
            sendCardToDeathList(strongest);
        }

        return place;
    }

    /// <summary>The power of one row, or of all three for the group of no row.</summary>
    public int getPowerSum(Game.CardGroup group)
    {
        if (group == DECK)
        {
            return getPowerSum(SWORD) + getPowerSum(BOW) + getPowerSum(TREBUCHET);
        }

        var sum = 0;
        if (group is SWORD or BOW or TREBUCHET)
        {
            foreach (var card in CardsOf(group))
            {
                sum += card.EffectivePower;
            }
        }

        return sum;
    }

    /// <summary>Puts the plain cards now in row 1, 2 or 3 under weather; 4 clears all rows.</summary>
    public void applyWeatherEffect(int cardGroup)
    {
        var clears = cardGroup == -CardModel.ClearingPower;
        var cards = Rows.Where(row => clears || (int)row == cardGroup).SelectMany(CardsOf);
        foreach (var card in cards.Where(card => card.isSpecial == Game.TypeOfCard.NORMAL))
        {
            card.weatherEffect = !clears;
        }
    }

    /// <summary>Moves the cards on the board to their places as the other player sees them.</summary>
    public void flipGroupCards()
    {
        foreach (var card in CardsInRows)
        {
            card.mirrorTransform();
        }

        foreach (var card in cardsInDeaths.Concat(cardsInSpecial))
        {
            card.Node.Position *= new Vector2(1, -1);
        }
    }

    private static void Append(List<Card> row, Card card, float y)
    {
        card.Node.At(Step * row.Count + RowStart, y, Depth);
        row.Add(card);
    }
}
