namespace Quillmere.Tests.WordGame;

public sealed class IdleFrameTests
{
    private const float WarmUpSeconds = 90;

    /// <summary>
    /// The home screen's rings, offer countdown and video poll, and the play screen's nudge, come round every few
    /// seconds: each time round must reuse what the first made.
    /// </summary>
    [Theory, InlineData(0), InlineData(1)]
    public void IdleHomeAndPlayFramesAllocateNothing(int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(100, look));
        // The warm-ups are long so that the runtime has finished compiling the methods that run every few seconds,
        // which it does on a thread of its own.
        game.Wait(WarmUpSeconds);
        var home = AllocatedIn(game, 600);
        game.Tap("play");
        game.Wait(WarmUpSeconds);
        var play = AllocatedIn(game, 900);
        Assert.Equal(("", ""), (home, play));
        game.Quit();
    });

    // Names the frames that allocated, and how much, on this thread or any other.
    private static string AllocatedIn(Driver game, int frames)
    {
        List<string> found = [];
        for (var i = 0; i < frames; i++)
        {
            var (mine, all) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
            game.Frames(1);
            var (ownBytes, allBytes) =
                (GC.GetAllocatedBytesForCurrentThread() - mine, GC.GetTotalAllocatedBytes(precise: true) - all);
            if (allBytes > 0 || ownBytes > 0)
            {
                found.Add($"{Stage.SceneName} frame {i}: {ownBytes} bytes here, {allBytes} in all");
            }
        }

        return string.Join("; ", found);
    }
}
