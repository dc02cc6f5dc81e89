namespace Quillmere.Arcade.CardDuel;

// What a click on the board does.
public sealed partial class Game
{
    /// <summary>Whether a decoy can take a card's place.</summary>
    public static bool YieldsToDecoy(Card card) =>
        card.isSpecial is not (TypeOfCard.GOLD or TypeOfCard.MANEKIN or TypeOfCard.GOLD_SPY);

    /// <summary>The zone in which a card is played; a decoy has none, as it goes on to another card.</summary>
    public static Rect? ZoneFor(Card card) => card.isSpecial switch
    {
        TypeOfCard.MANEKIN => null,
        TypeOfCard.DESTROY or TypeOfCard.WEATHER => Areas.Special1,
        _ => card.IsSpy ? Areas.Sword2 : Areas.Of(card.group),
    };

    private void Select(Vector2 point)
    {
        var card = activeDeck.cardsInDeck.FindLast(held => held.getBounds().Contains(point));
        if (card != null && Areas.Hand.Contains(point))
        {
            activeDeck.disactiveAllInDeck();
            (activeCard, card.active, state) = (card, true, Status.ACTIVE_CARD);
            card.Node.Position += new Vector2(0, Card.Lift);
            card.Face.PutOnTop();
            showActiveCard(true);
            ArcadeSound.Tick.Play(0.6f);
        }
    }

    private void Play(Vector2 point)
    {
        if (activeCard is not { } card)
        {
            return;
        }

        if (ZoneFor(card) is { } zone ? zone.Contains(point) && Place(card) : PlaceDecoy(card, point))
        {
            EndMove();
        }
        else if (Areas.Sword2.Contains(point))
        {
            Deselect();
        }
    }

    private bool Place(Card card)
    {
        if (card.IsSpy)
        {
            Opponent.getDeck().addSpy(card);
            activeDeck.cardsInDeck.Remove(card);
            activeDeck.addTwoRandomCards();
            ArcadeSound.Pickup.Play();
            return true;
        }

        if (card.isSpecial is TypeOfCard.DESTROY or TypeOfCard.WEATHER)
        {
            PlaceSpecial(card);
            return true;
        }

        return activeDeck.addCardTo(card.group, card);
    }

    private bool PlaceDecoy(Card decoy, Vector2 point)
    {
        foreach (var row in Deck.Rows.Where(row => Areas.Of(row).Contains(point)))
        {
            if (activeDeck.CardsOf(row).Find(c => c.getBounds().Contains(point) && YieldsToDecoy(c)) is { } target)
            {
                activeDeck.moveCardToDeckFrom(row, target);
                var placed = activeDeck.addCardTo(row, decoy);

                // Even if a row overfilled by spies refuses the decoy, the target must be seen to be in the hand.
                reorganizeGroup();
                return placed;
            }
        }

        return false;
    }

    private void PlaceSpecial(Card card)
    {
        card.Node.Position = Areas.Special1.Centre;
        activeDeck.addToSpecial(card);
        if (card.isSpecial == TypeOfCard.DESTROY)
        {
            ArcadeSound.Explosion.Play(0.7f);
            if (Opponent.getDeck().removeMaxPowerCard() is { } place)
            {
                Bursts.Sparkle(place.WithZ(), ArcadeStyle.Gold);
            }

            return;
        }

        var clears = card.power == CardModel.ClearingPower;
        (clears ? ArcadeSound.Heal : ArcadeSound.Splash).Play();
        foreach (var player in Players)
        {
            player.getDeck().applyWeatherEffect(-card.power);
            if (clears)
            {
                player.getDeck().deleteFromSpecial();
            }
        }
    }

    private void EndMove()
    {
        ArcadeSound.Land.Play();
        Deselect();
        if (player1.isPlaying && player2.isPlaying)
        {
            switchPlayer();
        }
        else
        {
            reorganizeGroup();
        }
    }
}
