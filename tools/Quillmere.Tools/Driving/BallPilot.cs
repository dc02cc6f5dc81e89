/*
 * Steers by a map of step counts, filled outward from the target once before the loop starts. Each
 * frame, the ball's rounded square is looked up in that map to choose a heading, and the gap
 * between the wanted and actual velocity decides which arrow keys are down. The scene must already
 * hold the ball and the timer.
 */
using Quillmere.Arcade.BallRace;

namespace Quillmere.Tools.Driving;

/// <summary>Rolls the race's ball toward the target with the arrow keys, round whatever is in the way.</summary>
public static class BallPilot
{
    private const float Cruise = 4;
    private const float Clearance = 1.3f;
    private const float Slack = 0.6f;

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Steers until the timer stops, or for some seconds.</summary>
    public static void Race(Driver game, float seconds = RaceTimer.RaceSeconds)
    {
        var (ball, timer) = (Stage.Find<BallController>()!, Stage.Find<RaceTimer>()!);
        var steps = StepsTo(ball.target);
        for (var end = Time.Elapsed + seconds; timer.IsRunning && Time.Elapsed < end; game.Frames(1))
        {
            var here = SquareOf(ball.Node);
            // Two sides add up to a diagonal, a straight move of two squares or no move; squares
            // missing from the map rank last.
            var way = Sides.SelectMany(first => Sides.Select(second => first + second))
                .MinBy(step => steps.GetValueOrDefault(here + step, int.MaxValue));
            var change = way.Unit() * Cruise - ball.Node.Require<Body3D>().Velocity;
            Lean(game, Camera3D.Main.Node.AxesToLocal(change with { Y = 0 }));
        }

        Lean(game, Vector3.Zero);
    }

    // The number of squares from each free square of the garden to the target.
    private static Dictionary<Vector3, int> StepsTo(Node target)
    {
        var steps = new Dictionary<Vector3, int> { [SquareOf(target)] = 0 };
        var open = new Queue<Vector3>(steps.Keys);
        while (open.TryDequeue(out var square))
        {
            foreach (var next in Sides.Select(side => square + side).Where(next => !steps.ContainsKey(next)))
            {
                // Anything with a body, like the ball itself, does not block a square. Only
                // blocked squares bound the search.
                if (Physics3D.OverlapSphere(next, Clearance).TrueForAll(hit => hit.Node == target || hit.Body != null))
                {
                    steps[next] = steps[square] + 1;
                    open.Enqueue(next);
                }
            }
        }

        return steps;
    }

    /// <summary>
    /// One fixed height of 1.4 lets nodes at different heights share keys, and keeps the 1.3 sphere
    /// clear of Y = 0.
    /// </summary>
    private static Vector3 SquareOf(Node node) => Vector3.Round(node.WorldPosition) with { Y = Clearance + 0.1f };

    private static void Lean(Driver game, Vector3 way)
    {
        (Key Key, float Amount)[] keys = [(Key.Right, way.X), (Key.Left, -way.X), (Key.Up, way.Z), (Key.Down, -way.Z)];
        // Picks only keys whose state must change; a zero way releases them all.
        foreach (var (key, amount) in keys.Where(pair => Keyboard.Held(pair.Key) != pair.Amount > Slack))
        {
            game.SetKey(key, amount > Slack);
        }
    }
}
