/*
 * Checks how the log survives from run to run and keeps to its cap. Fresh.Run gives each action a
 * process of its own on one shared data folder, so a later launch finds what the earlier ones
 * left.
 */
namespace Quillmere.Tests.Engine;

public class LogFileTests
{
    [Fact]
    public void TheLogOfACrashedRunIsKeptBesideTheNextOne() => Fresh.Run(
        () =>
        {
            Launch.Scene();
            // The launch ends without Quit, which counts as a crash, so this line has to reach the
            // disk without a clean end.
            Log.Info("the first run");
        },
        () =>
        {
            Launch.Scene();
            Log.Info("the second run");
            Assert.Contains("the first run", File.ReadAllText(DataFiles.PathOf(Log.PreviousName)));
            Assert.DoesNotContain("the first run", File.ReadAllText(DataFiles.PathOf(Log.FileName)));
        },
        () =>
        {
            Launch.Scene().Quit();
            var previous = File.ReadAllText(DataFiles.PathOf(Log.PreviousName));
            Assert.Contains("the second run", previous);
            Assert.DoesNotContain("the first run", previous);
        });

    [Fact]
    public void AtItsCapTheLogKeepsItsLatestLinesAndThePreviousRunsLog() => Fresh.Run(
        () => Launch.Scene().Quit(),
        () =>
        {
            var game = Launch.Scene();
            var before = File.ReadAllText(DataFiles.PathOf(Log.PreviousName));
            var line = new string('x', 100);
            // Each line has at least 107 characters, so 30,000 of them pass 3.2 million, well over
            // the upper bound below: old lines have to go.
            for (var number = 0; number < 30_000; number++)
            {
                Log.Info($"line {number} {line}");
            }

            game.Quit();
            var log = File.ReadAllText(DataFiles.PathOf(Log.FileName));
            Assert.InRange(log.Length, 900_000, 2_000_200);
            Assert.Contains("line 29999 ", log);
            Assert.DoesNotContain("line 0 ", log);
            // A cut in the middle of a line would leave a remnant that does not start with spaces
            // and a digit.
            Assert.All(log.Split('\n', StringSplitOptions.RemoveEmptyEntries), each => Assert.Matches(@"^ +\d", each));
            Assert.Equal(before, File.ReadAllText(DataFiles.PathOf(Log.PreviousName)));
        });
}
