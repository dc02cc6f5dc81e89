/*
 * Keeps both teams' totals on the registry's singleton; AddPoints picks the team's field by
 * reference, and does nothing without a registered scoreboard.
 */
namespace Quillmere.Arcade.WaterPolo.Singletons;

/// <summary>Points that outlast a match.</summary>
public sealed class Scoreboard : SingletonHostBehaviour<Scoreboard>
{
    public int teamBlueScore;
    public int teamRedScore;

    public static void AddPoints(bool redTeam, int points)
    {
        if (singleton is { } board)
        {
            (redTeam ? ref board.teamRedScore : ref board.teamBlueScore) += points;
        }
    }
}
