/*
 * Lists pictures of three arcade games, each shot naming the game it needs. Walk brings the
 * diamond game to a level and plays some turns; StartRace and Roll do the same for the ball race,
 * with BallPilot steering. The flock only needs time to pass.
 */
using Quillmere.Arcade.DiamondSteps;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>The diamond game, the ball race and the birds.</summary>
public sealed class Arcade3DShots : IShots
{
    private const string Diamonds = "diamond-steps";
    private const string Race = "ball-race";

    /// <summary>
    /// Level shots play more turns the higher the level, by whole division: none for 1 and 2, one
    /// for 3 and 4, two for 5.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menu", game => game.Open(ChangeSceneScript.MenuScene)) { Arcade = Diamonds },
        .. Enumerable.Range(1, LevelPlan.All.Count).Select(level =>
            new Shot($"level-{level}", game => Walk(game, level, turns: (level - 1) / 2)) { Arcade = Diamonds }),
        new("won", game => Walk(game, 1, int.MaxValue, wait: 2)) { Arcade = Diamonds },
        new("lost", game => Walk(game, 2, turns: 1, wait: 2)) { Arcade = Diamonds },
        new("title", game => game.Open("Race")) { Arcade = Race },
        new("countdown", game => StartRace(game, 1.5f)) { Arcade = Race },
        new("race", game => Roll(game, 2.5f)) { Arcade = Race },
        new("finish", game => Roll(game, 90)) { Arcade = Race },
        new("flock", game => game.Wait(6)) { Arcade = "birds" },
    ];

    /// <summary>
    /// The level is set before its scene is opened, so that the scene starts with it. With
    /// int.MaxValue turns, the end is left to DiamondWalker.
    /// </summary>
    private static void Walk(Driver game, int level, int turns, float wait = 0)
    {
        ChangeSceneScript.Instance.currentLevel = level;
        game.Open(ChangeSceneScript.SceneOf(level));
        DiamondWalker.Walk(game, turns);
        game.Wait(wait);
    }

    /// <summary>
    /// The wait counts from the click that leaves the title.
    /// </summary>
    private static void StartRace(Driver game, float wait)
    {
        game.Open("Race");
        game.Click(0.5f, 0.5f);
        game.Wait(wait);
    }

    private static void Roll(Driver game, float seconds)
    {
        // The pilot takes over 3.2 s after the click, well past the 1.5 s of the countdown shot.
        StartRace(game, 3.2f);
        BallPilot.Race(game, seconds);
        game.Wait(0.1f);
    }
}
