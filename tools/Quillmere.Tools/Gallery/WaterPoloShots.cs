/*
 * Arranges the water polo's splash, a match in play and a win; the last two begin with Start,
 * which opens the match and returns a player for the first seat.
 */
using Quillmere.Arcade.WaterPolo;
using Quillmere.Arcade.WaterPolo.Singletons;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>The water polo's title, match and win screen.</summary>
public sealed class WaterPoloShots : IShots
{
    private const string Name = "water-polo";

    public IEnumerable<Shot> Shots =>
    [
        new("splash", game => game.Open(WaterPoloGame.Splash)) { Arcade = Name },
        new("match", Play) { Arcade = Name },
        new("won", Win) { Arcade = Name },
    ];

    private static PoloPlayer Start(Driver game)
    {
        // Set before the match scene opens, so that it loads in the play state; the manager must
        // already exist by then.
        GameStateManager.singleton!.State = GameState.Play;
        game.Open(WaterPoloGame.Match);
        return new PoloPlayer(game, Seat.All[0]);
    }

    private static void Play(Driver game)
    {
        var blue = Start(game);
        blue.Attack();
        game.Hold(Seat.All[3].Turbo, 0.5f);
        blue.Fetch();
        game.Hold(Seat.All[2].Left, 0.8f);
    }

    private static void Win(Driver game)
    {
        var blue = Start(game);
        // Looked up only after Start, since the display belongs to the opened match.
        var display = Stage.Find<GUIBehavior>()!;
        (display.blueScore, display.redScore) = (9, 7);
        blue.Attack();
        game.Wait(2.5f);
    }
}
