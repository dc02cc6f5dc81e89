using Quillmere.Arcade.StoneShooter;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>The stone shooter.</summary>
public sealed class StoneShooterShots : IShots
{
    private const string Shooter = "stone-shooter";

    public IEnumerable<Shot> Shots =>
    [
        new("flight", Fly) { Arcade = Shooter },
        new("paused", game => ShowPanel(game, game.Back)) { Arcade = Shooter },
        new("game-over", game => ShowPanel(game, () => game.WaitUntil(() => Time.Scale == 0, 300))) { Arcade = Shooter },
    ];

    private static void Fly(Driver game)
    {
        game.Open(StoneShooterGame.Scene);
        game.Hold(Key.Space, 4);
    }

    private static void ShowPanel(Driver game, Action stop)
    {
        Fly(game);
        stop();
        game.Wait(0.5f);
    }
}
