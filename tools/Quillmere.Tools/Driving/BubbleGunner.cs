using Quillmere.Arcade.BubbleShooter;

namespace Quillmere.Tools.Driving;

/// <summary>Plays the bubble shooter with the pointer.</summary>
public static class BubbleGunner
{
    /// <summary>Clicks on a point of the field and lets the bubble fly.</summary>
    public static void Shoot(Driver game, float x, float y, float wait = 0.6f)
    {
        game.Click(Camera3D.Main.WorldToScreen(new Vector3(x, y, 0)).Xy());
        game.Wait(wait);
    }

    /// <summary>Piles bubbles up over the cannon until the game is lost, or for some shots.</summary>
    public static void PileUp(Driver game, int shots = 400)
    {
        for (var i = 0; i < shots && Stage.SceneName == BubbleShooterGame.Game; i++)
        {
            Shoot(game, i % 5 - 2, 12, wait: 0.15f);
        }
    }
}
