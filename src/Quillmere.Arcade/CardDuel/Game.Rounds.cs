/*
 * Decides when a round is over, scores it and leads on to the next round or the end of the match.
 * CheckForRoundEnd does the scoring, then calls endTour, which sets up a new round at once, or
 * gameOver if a player has run out of health. Timed routines change the panel and buttons
 * afterwards, so the result stays up for a while.
 */
namespace Quillmere.Arcade.CardDuel;

// The start and end of rounds, and the end of the match.
public sealed partial class Game
{
    private const float RoundResultSeconds = 3;
    private const float LastResultSeconds = 2;

    /// <summary>Clears the rows and opens a round with player 1, in player 1's view.</summary>
    private void initializePlayersDecks()
    {
        Deselect();
        // The board is turned before the piles are laid out, so that they are placed for player
        // 1's view.
        if (activePlayerNumber != 1)
        {
            TurnBoard();
        }

        foreach (var player in Players)
        {
            player.isPlaying = true;
            player.getDeck().sendCardsToDeathList();
            player.moveCardsFromDeskToDeathArea(activePlayerNumber);
        }

        player2.setDeckVisibility(false);
        reorganizeGroup();
    }

    /// <summary>
    /// Scores must be taken before endTour empties the rows. Stopping the routines also ends a
    /// waiting hand-over, which would otherwise turn the board again after the new round had set it
    /// for player 1.
    /// </summary>
    private void CheckForRoundEnd()
    {
        // An empty hand counts as a pass; this can stop a player but never bring one back into the
        // round.
        Array.ForEach(Players, player => player.isPlaying &= player.getDeck().cardsInDeck.Count > 0);
        if (player1.isPlaying || player2.isPlaying || gameStatus == GameStatus.END)
        {
            return;
        }

        Array.ForEach(Players, player => player.updateScore());
        var lead = player1.score - player2.score;
        endText.Text = lead == 0 ? "Remis!" : $"Gracz {(lead > 0 ? 1 : 2)} wygrał!";
        // Whoever has the lower score loses a life, so a draw costs both: 20 to 20 matches both
        // players, 30 to 20 only the second.
        foreach (var loser in Players.Where(player => player.score == Math.Min(player1.score, player2.score)))
        {
            loser.LoseLife();
        }

        // The wait of an earlier round's result must not take this one away.
        StopAllRoutines();
        button.removeButton();
        (endPanel.Active, giveUpButton.Active) = (true, false);
        ArcadeSound.Checkpoint.Play();
        if (player1.health == Player.Out || player2.health == Player.Out)
        {
            gameOver();
        }
        else
        {
            endTour();
        }
    }

    /// <summary>Goes on to the next round.</summary>
    private void endTour()
    {
        initializePlayersDecks();
        StartRoutine(WaitEndTour(RoundResultSeconds));
    }

    private void gameOver()
    {
        // Both players stay stopped now, and END keeps CheckForRoundEnd from scoring the same
        // round again.
        gameStatus = GameStatus.END;
        Deselect();
        StartRoutine(GameOverScreen(LastResultSeconds));
    }

    private IEnumerator<Wait> WaitEndTour(float duration)
    {
        yield return Wait.Seconds(duration);
        (endPanel.Active, giveUpButton.Active) = (false, true);
    }

    private IEnumerator<Wait> GameOverScreen(float duration)
    {
        yield return Wait.Seconds(duration);
        var winner = player2.health == Player.Out ? 1 : 2;
        // At least one player is out by now, so equal health means that both are, and the match is
        // drawn.
        var outcome = player1.health == player2.health ? "Remis" : $"Gracz {winner} wygrał";
        endText.Text = $"Game Over\n\n{outcome}";
        newGameButton.Active = true;
        ArcadeSound.Win.Play();
    }
}
