using System.Diagnostics;
using Quillmere.Tools.Bench;

namespace Quillmere.Tests.Tools;

public class LongFrameTests
{
    private static readonly long Millisecond = Stopwatch.Frequency / 1000;

    // Stopwatch readings in milliseconds: the frame's start, the step's start and end, the frame's end, and the
    // time spent on pictures; then the driver, step, pictures and drawing that come out.
    [Theory]
    [InlineData(0, 2, 10, 40, 25, 2, 8, 25, 5)]
    [InlineData(100, 100, 101, 102, 0, 0, 1, 0, 1)]
    [InlineData(50, 40, 60, 70, 3, 0, 10, 3, 7)] // a step begun before the frame counts from the frame
    [InlineData(0, 0, 5, 20, 30, 0, 5, 15, 0)] // pictures cannot take longer than the drawing that waited
    public void ALongFramesPartsAddUpToIt(
        long start, long stepStart, long stepEnd, long end, long pictures,
        long driver, long step, long waited, long drawing)
    {
        var cost = FrameCost.Of(start * Millisecond, stepStart * Millisecond, stepEnd * Millisecond,
            end * Millisecond, pictures * Millisecond, compiling: 0, collecting: 0);

        Assert.Equal(
            new[] { driver, step, waited, drawing, end - start },
            new[] { cost.Driver, cost.Step, cost.Pictures, cost.Drawing, cost.Total }.Select(t => t / Millisecond));
    }

    [Fact]
    public void FramesInARowAddUpAndSayWhereTheTimeWent()
    {
        var frame = FrameCost.Of(0, 0, 4 * Millisecond, 10 * Millisecond, 3 * Millisecond, Millisecond, 0);
        var both = frame + frame;

        Assert.Equal(2 * frame.Total, both.Total);
        Assert.Equal(
            "step 8, drawing 6, pictures 6, driver 0; compiling 2, collecting 0",
            both.ToString());
    }

    [Fact]
    public void TheBenchShowsEachLongFrameByTrialAndCountsTheRestOfAScreenThatHasMany()
    {
        LongFrame[] frames =
        [
            new("popups", "frame", 43, "Start2 + AppOpenAd", "step 1"),
            .. Enumerable.Range(0, LongFrame.MostShown + 5)
                .Select(i => new LongFrame("arcade", "frame", 40 + i, "birds + Birds", "")),
            new("arcade", "frozen", 80, "birds + Birds", ""),
        ];

        var lines = LongFrame.Lines(frames).ToArray();

        Assert.Equal(LongFrame.MostShown + 3, lines.Length);
        Assert.All(lines[..(LongFrame.MostShown + 1)], line => Assert.StartsWith("arcade", line));
        Assert.Equal("popups     frame    43 ms in Start2 + AppOpenAd: step 1", lines[^2]);
        Assert.Equal("arcade     frame  and 5 more in birds + Birds, the longest 64 ms", lines[^1]);
    }
}
