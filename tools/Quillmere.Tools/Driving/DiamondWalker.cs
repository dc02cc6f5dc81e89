using Quillmere.Arcade.DiamondSteps;

namespace Quillmere.Tools.Driving;

/// <summary>Plays the diamond game with the space key, turning on the last stone before the water.</summary>
public static class DiamondWalker
{
    // How many stones the last level's corners lie apart: its path goes on past some of them.
    private static readonly int[] LastLevelLegs = [3, 3, 3, 5, 3, 4, 3, 5, 3, 4];

    /// <summary>Plays the open level until the run is over, or for a number of turns.</summary>
    public static void Walk(Driver game, int turns = int.MaxValue)
    {
        var level = ChangeSceneScript.Instance.currentLevel;
        var (plan, player) = (LevelPlan.All[level - 1], Stage.Find<PlayerBehaviourScript>()!);
        var corner = player.Node.WorldPosition;
        for (var turn = 0; turn < turns && player.gameState != GameState.Over; turn++)
        {
            var way = player.NextHeading;
            var counted = level == LevelPlan.All.Count && turn < LastLevelLegs.Length;
            var stones = counted ? LastLevelLegs[turn] : int.MaxValue;
            for (; stones > 0 && !plan.IsOpenWater(corner + way * LevelPlan.Tile, 0); stones--)
            {
                corner += way * LevelPlan.Tile;
            }

            game.Hold(Key.Space, 0);
            game.WaitUntil(() =>
                player.gameState == GameState.Over || Vector3.Dot(corner - player.Node.WorldPosition, way) < 0.1f);
        }
    }
}
