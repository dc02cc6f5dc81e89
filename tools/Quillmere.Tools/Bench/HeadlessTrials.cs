using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>The trials that need no window.</summary>
internal static class HeadlessTrials
{
    public static void LoadLevels(Figures figures, string folder) =>
        figures["level_load_ms"] = Figures.Milliseconds(new LevelProvider().PreLoad);

    public static void Play(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: false);
        var atHome = IdleBytes(game);
        game.PlayLevels(0);
        figures["idle_bytes_per_frame"] = Math.Max(atHome, IdleBytes(game));

        var before = Time.RealElapsed;
        var taken = Figures.Milliseconds(() => game.PlayLevels(100));
        figures["sim_speed"] = (Time.RealElapsed - before) * 1000 / taken;
    }

    private static double IdleBytes(Driver game)
    {
        game.Wait(3);
        return Figures.Median(301, () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }
}
