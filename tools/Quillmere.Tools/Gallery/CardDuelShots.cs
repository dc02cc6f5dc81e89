/*
 * Plays the card duel to a given turn and then arranges the moment to show. Every shot comes from
 * After, which opens the scene, plays the turns, runs the arranging step and waits for it to
 * settle.
 */
using Quillmere.Arcade.CardDuel;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>The card duel.</summary>
public sealed class CardDuelShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        After("choosing", 11, ChooseStrongest),
        After("hand-over", 0, game => game.Tap("pass")),
        After("round-won", 4, Duellist.EndRound),
        After("game-over", 2, Finish),
        After("catalogue", 0, _ => SpreadCatalogue()),
    ];

    private static Shot After(string name, int turns, Action<Driver> arrange) => new(name, game =>
    {
        game.Open(CardDuelGame.Scene);
        Duellist.PlayTurns(game, turns);
        arrange(game);
        game.Wait(2.5f);
    })
    { Arcade = "card-duel" };

    private static void ChooseStrongest(Driver game) =>
        Duellist.Click(game, Duellist.Match.activeDeck.cardsInDeck.MaxBy(card => card.power)!.Node.Position);

    private static void Finish(Driver game)
    {
        // Only the END status stops the loop, so each EndRound has to bring the match nearer to
        // it.
        while (Duellist.Match.gameStatus != Game.GameStatus.END)
        {
            Duellist.EndRound(game);
        }
    }

    private static void SpreadCatalogue()
    {
        for (var front = 0; front < Deck.FRONTS_NUMBER; front++)
        {
            // Seven cards a row. Front 8 lands in column 1 of row 1, at x = -0.95 + Step and y =
            // 5.1 - 1.755 = 3.345; the whole-number division comes before the multiplication.
            Card.Create("card", -0.95f + front % 7 * Deck.Step, 5.1f - front / 7 * 1.755f).setFront(front);
        }
    }
}
