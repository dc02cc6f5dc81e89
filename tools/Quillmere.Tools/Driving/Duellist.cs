using Quillmere.Arcade.CardDuel;

namespace Quillmere.Tools.Driving;

/// <summary>Plays the card duel with the pointer.</summary>
public static class Duellist
{
    public static Game Match => Stage.Find<Game>()!;

    /// <summary>Clicks a point of the board.</summary>
    public static void Click(Driver game, Vector2 point) => game.Click(Camera2D.Main.WorldToScreen(point));

    /// <summary>Chooses a card and clicks a target, or else its zone; then lets any hand-over happen.</summary>
    public static void Play(Driver game, Card card, Vector2? target = null)
    {
        Click(game, card.Node.Position);
        Click(game, target ?? Game.ZoneFor(card)!.Value.Centre);
        HandOver(game);
    }

    /// <summary>Plays a number of turns, each with the first card that needs no target.</summary>
    public static void PlayTurns(Driver game, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            Play(game, Match.activeDeck.cardsInDeck.First(card => Game.ZoneFor(card) != null));
        }
    }

    /// <summary>Passes, as soon as that is allowed.</summary>
    public static void Pass(Driver game)
    {
        game.WaitUntil(() => Match.giveUpButton.Active, 4);
        game.Tap("pass");
        HandOver(game);
    }

    /// <summary>Lets both players pass.</summary>
    public static void EndRound(Driver game)
    {
        Pass(game);
        Pass(game);
    }

    private static void HandOver(Driver game)
    {
        if (Match.state == Game.Status.BLOCKED)
        {
            game.WaitUntil(() => Match.button.CoversBoard, 1);
            game.Tap("continue");
        }
    }
}
