/*
 * Plays the card duel through its rounds and its special cards, comparing row powers, lives and
 * the cards in each pile. Give deals a named card to the player whose turn it is, and Move also
 * plays it, so a test can script a match whatever hands were dealt. Because turns pass from one
 * player to the other, the order of the moves decides who owns a card. Some tests skip the turns
 * and put cards straight into the rows.
 */
using Quillmere.Arcade.CardDuel;
using static Quillmere.Tools.Driving.Duellist;

namespace Quillmere.Tests.Arcade.CardDuel;

public sealed class CardDuelTests
{
    private const string Duel = "card-duel";

    private static Deck First => Match.player1.getDeck();

    private static Deck Second => Match.player2.getDeck();

    private static (int, int) Powers => (First.getPowerSum(0), Second.getPowerSum(0));

    private static (int, int) Lives => (Match.player1.health, Match.player2.health);

    [Fact]
    public void AMatchIsPlayedToItsEndAndBegunAgain() => Fresh.Run(() =>
    {
        var game = Launch.Arcade(Duel);
        Assert.All([First, Second], deck => Assert.Equal(10, deck.cardsInDeck.DistinctBy(card => card.index).Count()));
        var nameAtStart = Stage.Find("DownPlayerName")!.Position;

        // The round ends in player 2's view, and still the next opens in player 1's.
        Move(game, "Fox Duellist");
        Pass(game);
        Pass(game);
        Assert.Equal(("Gracz 1 wygrał!", (2, 1)), (Match.endText.Text, Lives));
        Assert.Equal((1, nameAtStart), (Match.activePlayerNumber, Stage.Find("DownPlayerName")!.Position));
        Assert.Equal(new Vector2(8.51f, -4.6f), Assert.Single(First.cardsInDeaths).Node.Position);
        Assert.All(Second.cardsInDeck, card => Assert.Equal(-10, card.Node.Position.Y));
        // One diamond stands for each life left, here 2 + 1.
        Assert.Equal(3, Stage.FindAll<HealthDiamond>().Length);

        Pass(game);
        Move(game, "Mouse Slinger");
        // Player 1 has passed, so player 2 moves twice running and is still active afterwards.
        Move(game, "Acorn Lobber");
        Assert.Equal((2, (0, 5)), (Match.activePlayerNumber, Powers));
        Pass(game);
        Assert.Equal(("Gracz 2 wygrał!", (1, 1)), (Match.endText.Text, Lives));

        // A drawn round costs both their last life, so the match itself ends in a draw.
        EndRound(game);
        Assert.Equal("Remis!", Match.endText.Text);
        game.Wait(2.1f);
        Assert.Equal("Game Over\n\nRemis", Match.endText.Text);
        game.Tap("new-game");
        Assert.Equal(((2, 2), 10), (Lives, First.cardsInDeck.Count));
    });

    [Fact]
    public void WeatherAndDestroyCountEffectivePowerAndSpareGold() => Fresh.Run(() =>
    {
        // Deep Mire cuts Boar Brawler from 8 to 1 and Otter Guard from 4 to 1 but spares the gold
        // queen's 10, hence 11 and 1. Thunderbolt then takes an owl worth 5, as the boar counts as
        // 1 and gold is exempt. Fair Morning restores 8 + 10 + 5 = 23 and 4 + 3 = 7.
        var game = Launch.Arcade(Duel);
        (string Card, int First, int Second)[] moves =
        [
            ("Boar Brawler", 8, 0), ("Otter Guard", 8, 4), ("Queen Rillow", 18, 4), ("Deep Mire", 11, 1),
            ("Owl Lookout", 16, 1), ("Hare Skirmisher", 16, 4), ("Owl Reckoner", 21, 4), ("Thunderbolt", 16, 4),
            ("Fair Morning", 23, 7),
        ];
        foreach (var (card, first, second) in moves)
        {
            Move(game, card);
            // The card's name stands on both sides so that a failure tells which move went wrong.
            Assert.Equal((card, (first, second)), (card, Powers));
        }

        Assert.Equal(["Owl Lookout", "Fair Morning"], First.cardsInDeaths.Select(card => card.cardName));
        Assert.Equal(["Deep Mire"], Second.cardsInDeaths.Select(card => card.cardName));
        Assert.Equal("23", Stage.Find("Score1/text")!.Require<Label>().Text);
    });

    [Fact]
    public void AFullRowRefusesItsOwnerButNotASpyAndADecoyTakesNoGold() => Fresh.Run(() =>
    {
        var game = Launch.Arcade(Duel);
        var gold = Give("Queen Rillow");
        First.addCardToSwords(gold);
        // Six recruits and the queen make seven cards, which fills the row.
        for (var i = 0; i < 6; i++)
        {
            First.addCardToSwords(Give("Mouse Recruit"));
        }

        var refused = Move(game, "Frog Fencer");
        // A refused card stays the active one and the turn does not pass.
        Assert.Equal((refused, 1, 7), (Match.activeCard, Match.activePlayerNumber, First.cardsInSwords.Count));

        var decoy = Move(game, "Scarecrow", gold.Node.Position);
        Assert.Contains(decoy, First.cardsInDeck);
        var taken = First.cardsInSwords[1];
        Play(game, decoy, taken.Node.Position);
        Assert.Contains(taken, First.cardsInDeck);
        // The queen's 10 and the five recruits left make 15; the decoy adds nothing.
        Assert.Equal((15, 0), Powers);

        var spy = Move(game, "Sly Pedlar", Areas.Of(Game.CardGroup.SWORD).Centre);
        // Dropped on the sword area the spy stays in hand, as the eleventh card.
        Assert.Equal(11, Second.cardsInDeck.Count);
        Play(game, spy);
        // Played properly, the spy leaves the hand and brings two cards, 11 - 1 + 2 = 12, and adds
        // its 6 to the opponent's full row.
        Assert.Equal((12, 8, (21, 0)), (Second.cardsInDeck.Count, First.cardsInSwords.Count, Powers));
    });

    [Fact]
    public void DestroyTakesTheEarlierOfEqualCardsAndNothingFromGoldRows() => Fresh.Run(() =>
    {
        Launch.Arcade(Duel);
        First.addCardToBows(Give("Owl Lookout"));
        First.addCardToSwords(Give("Queen Rillow"));
        First.addCardToSwords(Give("Fox Duellist"));
        for (var strike = 0; strike < 3; strike++)
        {
            First.removeMaxPowerCard();
        }

        // The fox goes first although the owl was laid before it. The third strike finds nothing
        // but gold and takes no card.
        Assert.Equal(["Fox Duellist", "Owl Lookout"], First.getDeathCards().Select(card => card.cardName));
        Assert.Equal((10, 0), Powers);
    });

    [Fact]
    public void APassDuringTheHandOverIsIgnoredAndEmptyHandsEndTheMatch() => Fresh.Run(() =>
    {
        var game = Launch.Arcade(Duel);
        game.Tap("pass");
        // If this second tap counted, both players would have passed and the round would be over.
        game.Tap("pass");
        game.Wait(2);
        game.Tap("continue");
        Assert.Equal(2, Match.activePlayerNumber);

        First.cardsInDeck.Clear();
        Second.cardsInDeck.Clear();
        // It is player 2's turn, so the card goes to player 2, wins the round and leaves both
        // hands empty. Player 1 still has a life, but the match ends because nobody can play on.
        Move(game, "Log Hurler");
        Assert.Equal((1, 2), Lives);
        game.Click(0.5f, 0.1f);
        game.Wait(4);
        Assert.True(Match.endPanel.Shown);
        Assert.Equal("Game Over\n\nGracz 2 wygrał", Match.endText.Text);
    });

    private static Card Give(string name)
    {
        // Single throws when a name is missing or occurs twice, so a misspelt card fails here and
        // not in a later check.
        var card = Match.activeDeck.Deal(CardModel.Entries.Index().Single(entry => entry.Item.Name == name).Index);
        Match.reorganizeGroup();
        return card;
    }

    private static Card Move(Driver game, string name, Vector2? target = null)
    {
        var card = Give(name);
        Play(game, card, target);
        return card;
    }
}
