/*
 * Turns a click into a selection or a move. Select lifts a card of the hand; Play then tries to
 * put that card where the next click falls, through Place for a card with a zone or PlaceDecoy for
 * one without. Both say whether the move was made, and only then does EndMove pass the turn on.
 */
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
        TypeOfCard.DESTROY or TypeOfCard.WEATHER => Areas.getSpecial1ColliderBounds(),
        _ => card.IsSpy ? Areas.getSword2ColliderBounds() : Areas.Of(card.group),
    };

    private void Select(Vector2 point)
    {
        // Cards of a hand can overlap, and the last one in the list that holds the point is taken.
        var card = activeDeck.cardsInDeck.FindLast(held => held.getBounds().Contains(point));
        if (card != null && Areas.getDeckColliderBounds().Contains(point))
        {
            // Lowering the old selection comes first, so a second click on the same card does not
            // lift it twice.
            activeDeck.disactiveAllInDeck();
            (activeCard, card.active, state) = (card, true, Status.ACTIVE_CARD);
            card.Node.Position += new Vector2(0, Card.Lift);
            card.Face.PutOnTop();
            showActiveCard(true);
            Audio.Play(DuelSounds.Choose, 0.6f);
        }
    }

    private void Play(Vector2 point)
    {
        if (activeCard is not { } card)
        {
            return;
        }

        // A full row makes Place return false, so the turn does not end and the player can choose
        // again.
        if (ZoneFor(card) is { } zone ? zone.Contains(point) && Place(card) : PlaceDecoy(card, point))
        {
            EndMove();
        }
        else if (Areas.getSword2ColliderBounds().Contains(point))
        {
            // The opponent's sword zone doubles as the place to cancel. A spy never gets here from
            // it, since Place accepts a spy there.
            Deselect();
        }
    }

    private bool Place(Card card)
    {
        if (card.IsSpy)
        {
            // The spy counts for the opponent; the player's hand loses one card and gains two.
            Opponent.getDeck().addSpy(card);
            activeDeck.cardsInDeck.Remove(card);
            activeDeck.addTwoRandomCards();
            Audio.Play(DuelSounds.Spy);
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
                // The target must leave first: a row of 7 drops to 6 and so has room for the
                // decoy.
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
        card.Node.Position = Areas.getSpecial1CenterVector();
        activeDeck.addToSpecial(card);
        if (card.isSpecial == TypeOfCard.DESTROY)
        {
            Audio.Play(DuelSounds.Thunder);
            if (Opponent.getDeck().removeMaxPowerCard() is { } place)
            {
                Bursts.Sparkle(place.WithZ(), ArcadeStyle.Gold);
            }

            return;
        }

        var clears = card.power == CardModel.ClearingPower;
        Audio.Play(clears ? ArcadeSound.Heal.Path() : DuelSounds.Rain);
        foreach (var player in Players)
        {
            // Minus the power gives the row: Deep Mire's -1 becomes 1, and Fair Morning's -4
            // becomes 4, which clears all rows. Both players are affected.
            player.getDeck().applyWeatherEffect(-card.power);
            if (clears)
            {
                // The clearing card was added to the special cards above, so it is discarded here
                // with the other weather.
                player.getDeck().deleteFromSpecial();
            }
        }
    }

    private void EndMove()
    {
        Audio.Play(DuelSounds.Lay);
        Deselect();
        // Once one player has stopped, the other keeps the turn and the board only needs tidying.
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
