/*
 * Opens each bubble shooter scene and waits until it is worth a picture. The menu, game-over and
 * tree shots only linger for their own number of seconds, while the field shot first fires a long
 * run of bubbles.
 */
using Quillmere.Arcade.BubbleShooter;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>The bubble shooter's four scenes.</summary>
public sealed class BubbleShooterShots : IShots
{
    private const string Name = "bubble-shooter";

    public IEnumerable<Shot> Shots =>
    [
        new("menu", game => Linger(game, BubbleShooterGame.MainMenu, 8)) { Arcade = Name },
        new("field", Play) { Arcade = Name },
        new("game-over", game => Linger(game, BubbleShooterGame.GameOver, 6)) { Arcade = Name },
        new("tree", game => Linger(game, BubbleShooterGame.TreeVertex, 2)) { Arcade = Name },
    ];

    private static void Linger(Driver game, string scene, float seconds)
    {
        game.Open(scene);
        game.Wait(seconds);
    }

    private static void Play(Driver game)
    {
        game.Open(BubbleShooterGame.Game);
        // The aim runs -7, -3, 1, 5, -6 and so on. As 4 and 15 share no factor, 15 shots in a row
        // hit 15 different whole numbers from -7 to 7, which spreads the bubbles over the field.
        for (var shot = 0; shot < 56; shot++)
        {
            BubbleGunner.Shoot(game, shot * 4 % 15 - 7, 12.5f, wait: 0.15f);
        }

        // The cannon keeps its aim while the pointer is taken out of the picture.
        Stage.Find<Cannon>()?.Enabled = false;
    }
}
