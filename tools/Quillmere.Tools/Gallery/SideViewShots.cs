/*
 * Plays four small side-view games up to the moments worth showing. Three of them have a list of
 * their own, whose shots know nothing of the game they belong to; Shots copies each with its
 * arcade name added. The routines steer with held keys or with helpers that play a level, and wait
 * either for fixed seconds or for a state in the game.
 */
using Quillmere.Arcade.Marshdash;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>Marshdash, the bomb platformer, the ladder climber and the hearts.</summary>
public sealed class SideViewShots : IShots
{
    /// <summary>
    /// The index is the level number and the value the seconds to dash, so level 3 runs for 7.4. A
    /// further entry adds a further level shot.
    /// </summary>
    private static readonly float[] TellingSeconds = [1.6f, 4.9f, 4.6f, 7.4f, 3.9f];

    /// <summary>
    /// Names such as "start" and "game-over" occur in more than one list, so the arcade name is
    /// what tells those shots apart.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Marshdash.Select(shot => shot with { Arcade = "marshdash" }),
        .. Bombs.Select(shot => shot with { Arcade = "bomb-platformer" }),
        .. Climber.Select(shot => shot with { Arcade = "ladder-climber" }),
        new("hearts", game =>
        {
            game.Open("Hearts");
            // Two hearts are added before five hits are taken, so the row shows the effect of both
            // buttons.
            Array.ForEach(["Add Heart", "Add Heart", .. Enumerable.Repeat("Take Damage", 5)], game.Tap);
        })
        { Arcade = "hearts" },
    ];

    private static IEnumerable<Shot> Marshdash =>
    [
        new("start", game => game.Open("StartScene")),
        .. TellingSeconds.Select((seconds, level) =>
            new Shot($"level-{level}", game => game.Dash(game.OpenMarshLevel(level), seconds))),
        new("game-over", game =>
        {
            game.OpenMarshLevel(0);
            // No key is pressed: the run is left to fail by itself, and the restart flag tells
            // that it has.
            game.WaitUntil(() => GameManager.instance.restart);
        }),
        new("congratulations", game =>
        {
            game.Open(MarshdashGame.CongratulateScene);
            game.Wait(0.5f);
        }),
    ];

    private static IEnumerable<Shot> Bombs =>
    [
        new("fight", game =>
        {
            game.Open("Level");
            game.Wait(6.7f);
            // The keys follow in order, a tap of C, then left for 0.4 seconds, then X, so the
            // picture falls just after the last one.
            game.Hold(Key.C, 0);
            game.Hold(Key.Left, 0.4f);
            game.Hold(Key.X, 0.2f);
        }),
        new("paused", game =>
        {
            game.Open("Level");
            game.Hold(Key.P, 0);
            game.Wait(0.5f);
        }),
        new("game-over", game =>
        {
            game.Open("Level");
            game.Hold(Key.Right, 3);
            // Left stays down for as long as the hero lives, a time not known beforehand, so Hold
            // with fixed seconds would not do. It is released once the hero has gone, as the key
            // would otherwise stay pressed.
            game.SetKey(Key.Left, true);
            game.WaitUntil(() => Stage.Find("hero") == null);
            game.SetKey(Key.Left, false);
            game.Wait(0.3f);
        }),
    ];

    private static IEnumerable<Shot> Climber =>
    [
        new("start", game => Tower(game)),
        new("traps", game =>
        {
            var player = Tower(game);
            player.ReachFirstFloor();
            // Walking starts only after the first floor is reached, where 19.5 is the place of the
            // traps.
            player.Walk(19.5f);
            game.Wait(0.4f);
        }),
        new("summit", game =>
        {
            var player = Tower(game);
            player.ReachFirstFloor();
            player.ReachSummit();
            game.Wait(0.5f);
        }),
    ];

    private static ClimberPlayer Tower(Driver game)
    {
        game.Open("Tower");
        // The tower gets a moment to run before the player that steers it is made.
        game.Wait(0.2f);
        return new ClimberPlayer(game);
    }
}
