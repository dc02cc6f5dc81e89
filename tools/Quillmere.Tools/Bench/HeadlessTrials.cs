using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>The trials that need no window.</summary>
internal static class HeadlessTrials
{
    /// <summary>Times reading every English level in a new process, as the launch does: not opening one.</summary>
    public static void ParseLevels(Figures figures, string folder) =>
        figures["level_parse_ms"] = Figures.Milliseconds(new LevelProvider().PreLoad);

    public static void Play(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: false);
        game.PlayLevels(0);
        var before = Time.RealElapsed;
        var taken = Figures.Milliseconds(() => game.PlayLevels(100));
        figures["sim_speed"] = (Time.RealElapsed - before) * 1000 / taken;
    }
}
