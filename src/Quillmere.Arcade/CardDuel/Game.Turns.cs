namespace Quillmere.Arcade.CardDuel;

// The hand-over from one player to the other.
public sealed partial class Game
{
    private const float HandOverSeconds = 0.75f;

    /// <summary>Passes: the player takes no further part in this round.</summary>
    public void giveUp()
    {
        if (!button.CoversBoard && state != Status.BLOCKED)
        {
            switchPlayer();
            ActivePlayer.isPlaying = false;
        }
    }

    private static void Exchange(Node first, Node second) =>
        (first.Position, second.Position) = (second.Position, first.Position);

    private void switchPlayer()
    {
        Deselect();
        reorganizeGroup();
        state = Status.BLOCKED;
        StartRoutine(HandOver());
    }

    private IEnumerator<Wait> HandOver()
    {
        yield return Wait.Seconds(HandOverSeconds);
        TurnBoard();
        button.Cover(activePlayerNumber);
        ArcadeSound.Swish.Play();
        state = Status.FREE;
    }

    /// <summary>Gives the turn and the lower half of the board to the other player.</summary>
    private void TurnBoard()
    {
        ActivePlayer.setDeckVisibility(false);
        Opponent.setDeckVisibility(true);
        activePlayerNumber = activePlayerNumber == 1 ? 2 : 1;
        sidePairs.ForEach(pair => Exchange(pair.Item1, pair.Item2));
        Exchange(player1.getHealthDiamond(1).Node, player2.getHealthDiamond(1).Node);
        Exchange(player1.getHealthDiamond(2).Node, player2.getHealthDiamond(2).Node);
        Array.ForEach(Players, player => player.getDeck().flipGroupCards());
        reorganizeGroup();
        Array.ForEach(Stage.FindAll<CardFace>(), face => face.Snap());
    }
}
