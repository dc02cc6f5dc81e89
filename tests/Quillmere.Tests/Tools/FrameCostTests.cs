using System.Diagnostics;
using Quillmere.Tools.Bench;

namespace Quillmere.Tests.Tools;

public class FrameCostTests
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
}
