/*
 * Arranges the stone shooter's shots by holding the space key for a few seconds of flight, then
 * stopping the run with a pause or a crash.
 */
using Quillmere.Arcade.StoneShooter;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>The stone shooter.</summary>
public sealed class StoneShooterShots : IShots
{
    private const string Shooter = "stone-shooter";

    public IEnumerable<Shot> Shots =>
    [
        new("flight", game => Fly(game, 4)) { Arcade = Shooter },
        new("paused", game => ShowPanel(game, game.Back)) { Arcade = Shooter },
        new("game-over", game => ShowPanel(game, () => Crash(game))) { Arcade = Shooter },
    ];

    private static void Fly(Driver game, float seconds)
    {
        game.Open(StoneShooterGame.Scene);
        game.Hold(Key.Space, seconds);
    }

    /// <summary>
    /// A time scale of 0 marks the crash; Tour.Tidy sets it back to 1 after the visit.
    /// </summary>
    private static void Crash(Driver game) => game.WaitUntil(() => Time.Scale == 0, 300);

    private static void ShowPanel(Driver game, Action stop)
    {
        Fly(game, 2);
        stop();
        game.Wait(0.5f);
    }
}
