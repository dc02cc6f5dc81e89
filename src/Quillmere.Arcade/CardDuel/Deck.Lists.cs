/*
 * Gives each list and row move a name of its own, while the work stays in addCardTo and
 * moveCardToDeckFrom. The getters hand out the live lists, not copies, so moving cards while
 * looping over one breaks the loop.
 */
using static Quillmere.Arcade.CardDuel.Game.CardGroup;

namespace Quillmere.Arcade.CardDuel;

// The lists and the row moves, each under its own name.
public sealed partial class Deck
{
    /// <summary>The hand.</summary>
    public IEnumerable<Card> getCards() => cardsInDeck;

    public IEnumerable<Card> getSwordCards() => cardsInSwords;

    public IEnumerable<Card> getBowCards() => cardsInBows;

    public IEnumerable<Card> getTrebuchetCards() => cardsInTrebuchets;

    /// <summary>The discard pile.</summary>
    public IEnumerable<Card> getDeathCards() => cardsInDeaths;

    public IEnumerable<Card> getSpecialCards() => cardsInSpecial;

    /// <summary>
    /// False if the row already holds 7 cards or the card is not in the hand; nothing moves then.
    /// </summary>
    public bool addCardToSwords(Card card) => addCardTo(SWORD, card);

    public bool addCardToBows(Card card) => addCardTo(BOW, card);

    public bool addCardToTrebuchets(Card card) => addCardTo(TREBUCHET, card);

    public bool moveCardToDeckFromSwords(Card card) => moveCardToDeckFrom(SWORD, card);

    public bool moveCardToDeckFromBows(Card card) => moveCardToDeckFrom(BOW, card);

    public bool moveCardToDeckFromTrebuchets(Card card) => moveCardToDeckFrom(TREBUCHET, card);
}
