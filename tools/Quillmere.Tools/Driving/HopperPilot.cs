using Quillmere.Arcade.PlatformJumper;

namespace Quillmere.Tools.Driving;

/// <summary>Steers the platform jumper's hero with the arrow keys.</summary>
public static class HopperPilot
{
    private static Game_Controller Run => Game_Controller.Find<Game_Controller>();

    /// <summary>Makes for the highest platform within reach, until a score is reached or the run is over.</summary>
    public static void Climb(Driver game, int score) => Steer(game, () => Run.Score >= score, hero =>
    {
        var rise = Math.Max(hero.Velocity.Y, 0);
        var peak = hero.Position.Y + rise * rise / (-2 * Physics2D.Gravity.Y * hero.GravityScale);
        return HighestPlatformUnder(peak - 1) is { } goal ? goal.X - hero.Position.X - hero.Velocity.X * 0.08f : 0;
    });

    /// <summary>Flies sideways, keeping clear of the platforms, until the run is over and its panel has come.</summary>
    public static void Fall(Driver game)
    {
        Steer(game, () => false, hero =>
            HighestPlatformUnder(hero.Position.Y) is { } below && hero.Position.X < below.X ? -1 : 1);
        game.Wait(1);
    }

    private static Vector2? HighestPlatformUnder(float height) => Stage.FindAll<EdgeCollider2D>()
        .Where(edge => edge.Enabled && edge.Bounds.Max.Y < height)
        .MaxBy(edge => edge.Bounds.Max.Y)?.Bounds.Centre;

    private static void Steer(Driver game, Func<bool> done, Func<Body2D, float> way)
    {
        var hero = Stage.Find(Player_Controller.NodeName)!.Require<Body2D>();
        game.WaitUntil(() => Run.Game_Over || done() || Lean(game, way(hero)), 300);
        Lean(game, 0);
    }

    // Always false, so that it can stand last in a wait's condition.
    private static bool Lean(Driver game, float way)
    {
        foreach (var (key, held) in ((Key, bool)[])[(Key.Left, way < -0.4f), (Key.Right, way > 0.4f)])
        {
            if (Keyboard.Held(key) != held)
            {
                game.SetKey(key, held);
            }
        }

        return false;
    }
}
