using Quillmere.Arcade.Marshdash;

namespace Quillmere.Tools.Driving;

/// <summary>Plays Marshdash with real clicks, by looking at what lies ahead of the frog.</summary>
public static class MarshdashPlayer
{
    private static readonly string[] Hazards = ["Obstacle", "Cactus", "MovingWall"];

    /// <summary>Waits out a level's title, and gives the frog.</summary>
    public static PlayerController AwaitFrog(this Driver game)
    {
        game.WaitUntil(() => Stage.Find("Player") != null);
        game.Frames(2);
        return Stage.Find<PlayerController>()!;
    }

    /// <summary>Opens a level, whatever was played before.</summary>
    public static PlayerController OpenMarshLevel(this Driver game, int level)
    {
        (GameManager.instance.level, GameManager.instance.restart) = (level, true);
        game.Open(MarshdashGame.LevelScene);
        return game.AwaitFrog();
    }

    /// <summary>Jumps over whatever comes, until the level is left or lost or some seconds have passed.</summary>
    public static void Dash(this Driver game, PlayerController frog, float seconds = 40)
    {
        for (var end = Time.Elapsed + seconds; frog.Node.Shown && Time.Elapsed < end; game.Frames(1))
        {
            var x = frog.Node.Position.X;
            var gap = Physics2D.Linecast(new Vector2(x + 0.6f, -1.9f), new Vector2(x + 0.6f, -2.2f), "Ground") == null;
            var hazard = Hazards.Any(tag => Physics2D.OverlapPoint(new Vector2(x + 2.1f, -1.6f), tag: tag) != null);
            if ((gap || hazard) && GameManager.instance.isGround)
            {
                game.Click(0.5f, 0.5f);
            }
        }
    }
}
